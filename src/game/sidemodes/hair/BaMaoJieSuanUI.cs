namespace Vexmoor.Game.SideModes;

/// <summary>The settlement panel of hair pulling.</summary>
public sealed class BaMaoJieSuanUI : Component
{
    internal Label baMaoCiShuText = null!, baMaoChengGongText = null!, huoDeZuanShiText = null!;
    internal Button fanHuiButton = null!;

    /// <summary>Leaves for the hub.</summary>
    public void FanHuiGuanKaJieMian() => MiniGame.ReturnToHub();

    protected override void OnStart() => fanHuiButton.Clicked += FanHuiGuanKaJieMian;

    // A hair that was held when time ran out may still come out behind the panel, and it pays.
    protected override void OnUpdate()
    {
        TouManager game = TouManager.Instens;
        baMaoCiShuText.Display(game.BaDuanCiShu);
        baMaoChengGongText.Display(game.BaChengGongCiShu);
        huoDeZuanShiText.Display(game.HuoDeZuanShi);
    }
}
