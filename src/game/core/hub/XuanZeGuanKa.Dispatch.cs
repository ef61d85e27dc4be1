namespace Vexmoor.Game.Core;

// The way into the dispatch hall from other screens.
public sealed partial class XuanZeGuanKa
{
    /// <summary>The production panel, of which the dispatch is one page.</summary>
    internal Node shengChanUIGO = null!;

    internal ZhaoMuManager zhaoMuManager = null!;

    /// <summary>Opens the dispatch page on stage <paramref name="l"/> and difficulty <paramref name="n"/>.</summary>
    public void OpenPaiQianDaTing(int l, int n)
    {
        shengChanUIGO.Show();
        zhaoMuManager.Node.BringToFront();
        zhaoMuManager.JinRuPaiQian(l, n);
    }
}
