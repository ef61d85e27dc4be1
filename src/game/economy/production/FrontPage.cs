namespace Vexmoor.Game.Economy;

/// <summary>Shows only its frontmost page and lights that page's tab: a page is chosen by bringing it to the front.</summary>
public sealed class FrontPage : Component
{
    internal Node[] pages = [];
    internal Tabs tabs = null!;

    public void Open(int page)
    {
        pages[page].BringToFront();
        OnUpdate();
    }

    protected override void OnUpdate()
    {
        for (int i = 0; i < pages.Length; i++)
        {
            pages[i].Active = pages[i] == Node.Children[^1];
            if (pages[i].Active)
                tabs.Selected = i;
        }
    }
}
