namespace Vexmoor.Game.Core;

/// <summary>The loading screen, on every way into and out of the battle. It saves the game.</summary>
public sealed class Loading : Component
{
    internal const float Seconds = 1;

    internal Label tiShi_Text = null!;
    internal Image tuPian_Image = null!;

    /// <summary>The tips.</summary>
    internal string[] neiRong = [];

    private static string Destination => PlayerDataModel.loadLevel_Int != 0 ? SceneNames.Battle : SceneNames.Hub;

    /// <summary>Goes on to the chosen stage, or to the hub when there is none.</summary>
    public void XiaYiGuan() => Scenes.Load(Destination);

    protected override void OnStart()
    {
        PlayerDataModel player = PlayerDataModel.GetInstance();
        if (player.IsPlayADS == 1)
            ADSManager.Instance.LoadAD();
        tiShi_Text.Text = Rand.Cosmetic.Pick(neiRong);
        int beaten = Rand.Cosmetic.Range(0, Math.Max(1, PlayerDataModel.guanKaLevel - 1));
        tuPian_Image.Sprite = Resources.Sprite($"BossSprites/Kragmar_{beaten:00}");
        Time.Scale = 1;
        player.GetZhanDouLi();
        ShuJuDate.Instance.SaveGame();

        // Each of these takes several frames' time, so they are kept apart.
        Delay(Seconds / 4, App.ReleaseUnusedMemory);
        Delay(Seconds / 2, () => Scenes.Prepare(Destination));
        Delay(Seconds, XiaYiGuan);
    }
}
