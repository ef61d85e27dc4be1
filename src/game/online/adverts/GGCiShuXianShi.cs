namespace Vexmoor.Game.Online;

/// <summary>Shows how many adverts are left today.</summary>
public sealed class GGCiShuXianShi : Component
{
    internal Label text = null!;
    internal Image iconImage = null!;

    /// <summary>The icons for some left and for none left.</summary>
    internal Sprite[] iconSprites = [];
    protected override void OnEnable() => GuangGaoCiShu.GetIntance().Load();

    protected override void OnStart()
    {
        bool usedUp = GuangGaoCiShu.GetIntance().GetGuangGaoShengYu() < 1;
        iconImage.Sprite = iconSprites[usedUp ? 1 : 0];
        text.Color = usedUp ? Color.Red : Color.Yellow;
    }

    protected override void OnUpdate() => text.Display(GuangGaoCiShu.GetIntance().GetGuangGaoShengYu());
}
