namespace Vexmoor.Game.Gear;

/// <summary>A gem's icon: its picture in a frame of the rarity's colour, with level and tier.</summary>
public class BaoShiIconClass : Component
{
    internal Image baoShiKuangImage = null!, baoShiImage = null!, baoShiMask = null!, baoShiPinJieImage = null!;
    internal Label baoShiLevelText = null!, PinJieText = null!;
    internal Node baoShiShanGuangGO = null!;
    internal Animator liuGuangAnimator = null!;

    public ShenQiBaoShiClass baoShiClass = ShenQiBaoShiDateModel.BaoShi_null;

    /// <summary>A tier as the numeral that the player sees, counted from one.</summary>
    public static string GetBaoShiPinJieStr(uint tier) => tier switch
    {
        1 => "二",
        2 => "三",
        3 => "四",
        4 => "五",
        5 => "六",
        6 => "七",
        _ => "一",
    };

    public virtual void SetBaoShiIcon(ShenQiBaoShiClass gem)
    {
        ShenQiBaoShiDateModel gems = ShenQiBaoShiDateModel.Instens;
        baoShiClass = gem;
        baoShiKuangImage.Color = baoShiPinJieImage.Color = gems.BaoShiXiYouYanSe(gem.baoShiXiYouDu);
        baoShiLevelText.Text = $"等级:{gem.baoShiLevel}";
        baoShiImage.Sprite = baoShiMask.Sprite = gems.GetBaoShiSprite(gem);
        PinJieText.Text = GetBaoShiPinJieStr(gem.baoShiPinJie);
        baoShiShanGuangGO.Active = gem.baoShiXiYouDu >= BaoShiXiYouDu.ChuanShuo;
        liuGuangAnimator.Trigger(Shimmer);
    }

    // An animator forgets its state while it is hidden.
    protected override void OnEnable() => liuGuangAnimator.Trigger(Shimmer);

    private string Shimmer => baoShiClass.baoShiXiYouDu == BaoShiXiYouDu.YuanGu ? "BaoShiLiuGuang" : "BuLiuGuang";
}
