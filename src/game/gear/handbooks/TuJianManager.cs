/*
 * Switches between the description and the skill list by hiding one before showing the other;
 * pages call the Open methods again to refresh a popup already on screen.
 */
namespace Vexmoor.Game.Gear;

/// <summary>The two popups that the paged handbooks share; at most one is open.</summary>
public sealed class TuJianManager : Component
{
    internal Node jieShaoUIGO = null!, jiNengUIGO = null!;
    internal Label jieShaoText = null!;
    internal JiNengTiao[] jiNengShuZuGO = [];

    public bool IsOpenMiaoShuUI => jieShaoUIGO.Active;
    public bool IsOpenJiNengUI => jiNengUIGO.Active;

    public void OpenJieShaoUI(string neiRong)
    {
        CloseJiNengUI();
        jieShaoUIGO.Show();
        jieShaoText.Text = neiRong;
    }

    public void CloseJieShaoUI() => jieShaoUIGO.Hide();

    public void OpenJiNengUI(IReadOnlyList<JiNeng> js)
    {
        CloseJieShaoUI();
        jiNengUIGO.Show();
        foreach (var (index, row) in jiNengShuZuGO.Index())
        {
            // With 5 rows and 2 skills, rows 0 and 1 are filled and the others hidden, so js is
            // not read past its end.
            row.Node.Active = index < js.Count;
            if (row.Node.Active)
                row.SetJiNengTiao(js[index]);
        }
    }

    public void CloseJiNengUI() => jiNengUIGO.Hide();
}
