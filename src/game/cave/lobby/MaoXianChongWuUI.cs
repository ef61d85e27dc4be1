/*
 * Shows one owned pet in the companion picker and lets the player deploy it. XuanZeUI takes a card
 * from its pool and fills it through SetChongWuXinXi, which also subscribes the card to the
 * lobby's close event. When the picker closes, that event calls YinCangZiJi, which unsubscribes
 * the card and hands it back to the pool. The labels are written once per fill, while the markers
 * are worked out again on each update.
 */
using System.Globalization;

namespace Vexmoor.Game.Cave;

/// <summary>A pet's card in the companion picker.</summary>
public sealed class MaoXianChongWuUI : Component
{
    internal Image touXiangImage = null!, kuangZiImage = null!;
    internal Label chongWuNameText = null!, chongWuLevelText = null!, chongWuJiNengText = null!, chongWuFanWeiText = null!;
    internal Label chongWuGongJiCDText = null!, chongWuHPText = null!, chongWuDamageText = null!;

    /// <summary>The deploy button, and the markers of a carried and of a deployed pet.</summary>
    internal Node shangZhenButton = null!, xieDaiGO = null!, yiShangZhanGO = null!;

    private ChongWuClass chongWu = null!;

    public void SetChongWuXinXi(ChongWuClass pet)
    {
        chongWu = pet;
        // Pairs with the removal in YinCangZiJi; without that removal, a reused card would be
        // subscribed twice and returned to the pool twice.
        UI_MoShiKuYuLan.Instens.yinCangChongWuWeiTuo += YinCangZiJi;
        touXiangImage.Sprite = pet.TouXiang;
        chongWuNameText.Text = pet.CWName + (pet.jinJie >= 2 ? "+" + pet.jinJie : "");
        kuangZiImage.Color = chongWuNameText.Color = XiYouDuYanSe.XiYouYanSe(pet.xiYouDu);
        chongWuLevelText.Text = "等级:" + pet.level;
        chongWuJiNengText.Text = "技能:" + GetJiNengXinXi.Instens.JiNengName(pet.xieDaiJiNeng);
        chongWuFanWeiText.Text = "范围:" + pet.gongJiFanWei;
        chongWuGongJiCDText.Text = "速度:" + pet.hitCD.ToString(CultureInfo.InvariantCulture) + "秒";
        chongWuHPText.Text = "血量:" + Big(pet.HPUp + 1);
        chongWuDamageText.Text = "攻击:" + Big(pet.DamageUp);
        PanDuanZhuangTai();
    }

    /// <summary>Only a pet that is neither carried nor deployed can be picked.</summary>
    public void PanDuanZhuangTai()
    {
        // Carried outranks deployed, so a pet that is both shows the carried marker alone, and one
        // of the three nodes is active at a time.
        bool carried = chongWu.xieDai != 0;
        xieDaiGO.Active = carried;
        yiShangZhanGO.Active = !carried && chongWu.isMaoXian;
        shangZhenButton.Active = !carried && !chongWu.isMaoXian;
    }

    /// <summary>Deploys the pet.</summary>
    public void ShangZhen()
    {
        // This closes the picker too, so the card is already back in the pool when the next line
        // runs; chongWu is still set and can be read.
        UI_MoShiKuYuLan.Instens.QueDingXuanZe(chongWu);
        PanDuanZhuangTai();
    }

    /// <summary>Returns to the picker's pool.</summary>
    public void YinCangZiJi()
    {
        // Unsubscribing in the middle of the raise does not disturb it, because a delegate's
        // invocation list is immutable and the other cards are still called.
        UI_MoShiKuYuLan.Instens.yinCangChongWuWeiTuo -= YinCangZiJi;
        XuanZeUI.Instens.AddXuanZeChongWuPool(this);
    }

    protected override void OnUpdate() => PanDuanZhuangTai();
}
