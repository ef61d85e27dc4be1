using RectangleF = System.Drawing.RectangleF;

namespace Vexmoor.Game.Core;

// What the notices keep off, sorted out of the survey of what is read.
internal sealed partial class NoticeLane
{
    /// <summary>What is read, as laid out, leaving out the notices themselves.</summary>
    private readonly ReadSurvey read = new ReadSurvey().AsLaidOut();

    /// <summary>
    /// Notes, in draw order, what must stay in sight. A surface that covers the screen and takes the pointer (a panel's
    /// backdrop) leaves what lies on the scene's world below it, a scrolled view as large as the screen, free to be
    /// covered, and the controls of the frame around the world; the frame's counters, menus and texts stay in sight
    /// unless the surface is opaque.
    /// </summary>
    private void Survey()
    {
        (title, window) = (null, null);
        world.Clear();
        frame.Clear();
        content.Clear();

        // A prompt may show in the frame that a panel opens, after the frame's first survey.
        read.Take(again: true);
        IReadOnlyList<ReadFinding> findings = read.Findings;
        for (int i = 0; i < findings.Count; i++)
            Sort(findings[i]);
        foreach (bool onlyRead in (ReadOnlySpan<bool>)[false, true])
        {
            List<RectangleF> areas = kept.Of(onlyRead);
            areas.Clear();
            areas.AddRange(world.Of(onlyRead));
            areas.AddRange(frame.Of(onlyRead));
            if (title is { } heading)
                areas.Add(heading);
            Inflate(areas);
            Inflate(content.Of(onlyRead));
        }

        fixedControls.Clear();
        fixedControls.AddRange(frame.Controls);
        Inflate(fixedControls);
        kept.Controls.Clear();
        kept.Controls.AddRange(world.Controls);
        Inflate(kept.Controls);
        kept.Controls.AddRange(fixedControls);

        // The title keeps no margin here: above a panel the room between it and the screen's edge may hold no more
        // than a tip with its rise.
        if (title is { } name)
        {
            kept.Controls.Add(name);
            fixedControls.Add(name);
        }
    }

    /// <summary>
    /// Files one finding. What is read on a landmark, or on an item of a list, is its names with the plates they are
    /// printed on; any other control is read whole. In a panel, its texts and the rows of its lists and grids are its
    /// content; a row that shows no text is only a picture.
    /// </summary>
    private void Sort(in ReadFinding found)
    {
        bool onMap = (found.Lying & Lying.OnMap) != 0, inPanel = (found.Lying & Lying.InPanel) != 0;
        bool pictured = onMap || (found.Lying & Lying.InList) != 0;
        Areas around = onMap ? world : frame;
        RectangleF area = found.Area;
        switch (found.Kind)
        {
            case Found.Panel:
                (title, window) = (found.Plate, area);
                Uncover(frame.Whole, area);
                Uncover(frame.Read, area);
                Uncover(frame.Controls, area);
                content.Clear();
                break;
            case Found.Cover:
                // The surface takes every press: nothing below it is acted on while it shows, though the frame stays read.
                world.Clear();
                frame.Controls.Clear();
                if (!inPanel)
                {
                    (title, window) = (null, null);
                    content.Clear();
                }

                if (found.Node.FindComponent<ScreenCover>() is not null)
                    frame.Clear();
                break;
            case Found.Control:
                around.Whole.Add(area);
                if (!pictured)
                {
                    frame.Read.Add(area);
                    frame.Controls.Add(area);
                }

                break;
            case Found.Caption:
                if (pictured)
                {
                    around.Read.Add(found.Plate);
                    around.Controls.Add(found.Plate);
                }

                // A wide control's labels come as texts as well.
                if (inPanel && (found.Lying & Lying.Wide) == 0)
                    content.Add(area, area);
                break;
            case Found.Text when inPanel:
                content.Add(area, area);
                break;
            case Found.Text or Found.Tagged:
                around.Add(area, area);
                break;
            case Found.Row when inPanel && found.Node is not Label:
                content.Add(area, ShowsText(found.Node) ? area : null);
                break;
        }
    }

    private static void Inflate(List<RectangleF> areas)
    {
        for (int i = 0; i < areas.Count; i++)
            areas[i] = RectangleF.Inflate(areas[i], Margin, Margin);
    }

    private static bool ShowsText(Node node)
    {
        for (int i = 0; i < node.Children.Count; i++)
        {
            Node part = node.Children[i];
            if (part.Shown && (part is Label { Text.Length: > 0 } || ShowsText(part)))
                return true;
        }

        return false;
    }

    /// <summary>Trims from each area what a panel's window now hides, and drops what it hides whole.</summary>
    private static void Uncover(List<RectangleF> areas, RectangleF window)
    {
        for (int i = areas.Count - 1; i >= 0; i--)
        {
            RectangleF area = areas[i];
            bool across = window.Top <= area.Top && window.Bottom >= area.Bottom;
            bool along = window.Left <= area.Left && window.Right >= area.Right;
            if (across && along)
                areas.RemoveAt(i);
            else if (across && area.IntersectsWith(window))
                areas[i] = window.Left <= area.Left
                    ? RectangleF.FromLTRB(window.Right, area.Top, area.Right, area.Bottom)
                    : window.Right >= area.Right ? RectangleF.FromLTRB(area.Left, area.Top, window.Left, area.Bottom) : area;
            else if (along && area.IntersectsWith(window))
                areas[i] = window.Top <= area.Top
                    ? RectangleF.FromLTRB(area.Left, window.Bottom, area.Right, area.Bottom)
                    : window.Bottom >= area.Bottom ? RectangleF.FromLTRB(area.Left, area.Top, area.Right, window.Top) : area;
        }
    }
}
