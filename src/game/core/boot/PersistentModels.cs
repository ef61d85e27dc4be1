namespace Vexmoor.Game.Core;

/// <summary>The models that the boot scene creates and that live until the game ends.</summary>
public static class PersistentModels
{
    /// <summary>One node carries them all, so that they survive scene loads, and give way at a restart, together.</summary>
    public static Node Build() => new Node("Models")
        .Attach(new ShuJuDate())
        .Attach(new CeShiDate { dateTxts = CeShiDate.LoadPresets() })
        .Attach(new TimeGetter())
        .Attach(new ShenQiBaoShiDateModel())
        .Attach(new ZhuangBeiPool())
        .Attach(new BossPool())
        .Attach(new HeroPool())
        .Attach(new ChongWuPool())
        .Attach(new MoShiKuManager())
        .Attach(new ChengJiuPool())
        .Attach(new ShengChanDataController())
        .With(OnlineServices.Build());
}
