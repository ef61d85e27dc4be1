/*
 * Wires the start panel's buttons and shows the key price once, then closes the panel when a game
 * begins.
 */
namespace Vexmoor.Game.SideModes;

/// <summary>The dig's start panel.</summary>
public sealed class WaBao_Start : Component
{
    internal Label YaoShiText = null!;
    internal Node ShuoMingUIGO = null!;
    internal Button StartButton = null!, FanHuiButton = null!;

    protected override void OnStart()
    {
        StartButton.Clicked += StartGame;
        FanHuiButton.Clicked += WaBaoManager.Instance.OpenFanHuiUI;
        WaBaoManager.ShowKeys(YaoShiText);
    }

    private void StartGame()
    {
        // A refusal has already prompted its reason, so the panel stays open for another try.
        if (!WaBaoManager.CheckKeys() || !WaBaoManager.Instance.GameStart())
            return;
        ShuoMingUIGO.Hide();
        Node.Hide();
        Prompts.SetTiShi("游戏开始");
    }
}
