/*
 * Drives the tap's upgrade row: Init reads level, damage and price from the player's data, BuyItem
 * levels the tap and redraws through Celebrate, and OnUpdate keeps the button's face and the power
 * label current.
 */
namespace Vexmoor.Game.Battle;

/// <summary>The upgrade row of the player's tap.</summary>
public sealed class UP_Tap(string itemName) : UpgradeRow
{
    internal Label zhanDouLiText = null!;
    private long itemCost;

    public override void Init()
    {
        int itemLevel = PlayerDataModel.tapLevel;
        long itemDamage = Player.GetTapDamage(itemLevel);
        // Cached for OnUpdate, which compares experience with this copy, so a level gained
        // elsewhere shows only after the next Init.
        itemCost = (long)Player.TapNeedEXP;
        nameText.Text = itemName;
        priceText.Text = Big(itemCost);
        levelText.Text = $"{itemLevel}";
        attackText.Text = Big(itemDamage);
        // The gain is the next level's damage less this level's: 10 now and 13 next shows 3.
        descriptionText.Text = "升级，治疗 + 2，点击伤害 + " + Big(Player.GetTapDamage(itemLevel + 1) - itemDamage);
    }

    public override void BuyItem()
    {
        if (Player.TapLevelUp() == 1)
            Celebrate();
        else
            gameGUI.SetTiShi_01("经验不足");
    }

    protected override void OnUpdate()
    {
        button.Sprite = spriteImage[Player.Exp < itemCost ? 0 : 1];
        zhanDouLiText.Display(PlayerDataModel.zhanDouLi, static power => "战力：" + Big(power));
    }
}
