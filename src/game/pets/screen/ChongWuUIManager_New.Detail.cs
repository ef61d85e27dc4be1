/*
 * Fills the detail panel from the selected pet. Clicking an icon stores the pet and calls
 * ShuaXinMianBan, which writes the texts and pictures, lets ShowCosts set prices against the
 * player's stocks, and lets ShowAttributes rebuild the attribute rows from a pool. The panel is a
 * snapshot: after a change to the pet or to a stock, ShuaXinMianBan has to run again for it to
 * show.
 */
namespace Vexmoor.Game.Pets;

// The selected pet's details.
public sealed partial class ChongWuUIManager_New
{
    internal Image LiHuiImage = null!, XiYouDuImage = null!, ShuXingImage = null!, XieDaiButtonImage = null!;
    /// <summary>
    /// XiYouDuSprites is indexed by the rarity's enum value, so it needs four sprites, from PuTong
    /// at 0 to ChuanShuo at 3. AnNiuSprites holds the carry button's picture at 0 and the cancel
    /// picture at 1.
    /// </summary>
    internal Sprite[] XiYouDuSprites = [], AnNiuSprites = [];
    internal Label NameText = null!, LeiXingText = null!, XiYouDuText = null!, ShuXingText = null!, XieDaiButtonText = null!;
    internal Label LevelText = null!, JinHuaText = null!, HPUpText = null!, DamageUpText = null!;
    internal Label NeedEXPText = null!, NeedMuCaiText = null!, NeedKuangShiText = null!;
    internal Label NeedSiLiaoText = null!, NeedZuanShiText = null!;
    internal Node JueBanGO = null!, LevelUpGO = null!, JinHuaGO = null!, IsMaoXianGO = null!, ShuXingFuJi = null!;

    /// <summary>Stands where the costs were, once there is nothing left to buy.</summary>
    internal Node fullyGrown = null!;

    /// <summary>Covers the costs while no pet is selected: the panel may still show the last one, but its buttons do nothing.</summary>
    internal Node selectionHint = null!;
    internal Func<ShuXingTiaoUI> ShuXingTiaoPrefab = null!;
    private readonly ObjectPool<ShuXingTiaoUI> ShuXingTiaoPool;

    /// <summary>Refreshes the detail panel.</summary>
    public void ShuaXinMianBan()
    {
        // Without a selection the panel keeps its last contents and the hint stays as it is.
        if (xuanZeChongWu is not { } pet)
            return;

        selectionHint.Hide();
        NameText.Text = pet.jinJie >= 2 ? $"{pet.CWName} +{pet.jinJie}" : pet.CWName;
        LeiXingText.Write($"【{(pet.isZhanDou ? "攻击型" : "防御型")}】", pet.isZhanDou ? Color.Red : Color.Green);
        XiYouDuImage.Sprite = XiYouDuSprites[(int)pet.xiYouDu];
        XiYouDuText.Text = pet.XiYouDuString();
        ShuXingImage.Sprite = pet.ShuXingSprite;
        ShuXingText.Text = pet.ShuXingString();
        LiHuiImage.Sprite = pet.JingLingTu;
        JueBanGO.Active = pet.isXianLiangBool;
        ShowCosts(pet);

        IsMaoXianGO.Active = pet.isMaoXian;
        // A pet out on an adventure cannot be picked up from here: its button gives way to the
        // adventure notice.
        XieDaiButton.Active = !pet.isMaoXian;
        XieDaiButtonText.Text = pet.xieDai == 1 ? "取消携带" : "携带";
        XieDaiButtonImage.Sprite = AnNiuSprites[pet.xieDai == 1 ? 1 : 0];

        LevelText.Text = PetTexts.Level(pet);
        JinHuaText.Text = PetTexts.Stage(pet);
        HPUpText.Text = "英雄体力 + " + Big(pet.HPUp);
        DamageUpText.Text = "英雄攻击 + " + Big(pet.DamageUp);
        ShowAttributes(pet);
    }

    /// <summary>An idle attribute row, or a new one.</summary>
    public ShuXingTiaoUI GetShuXingTiao() => ShuXingTiaoPool.Take();

    /// <summary>An attribute row under those shown.</summary>
    public ShuXingTiaoUI GetShuXingTiaoUI() => Append(GetShuXingTiao(), ShuXingFuJi);

    public void AddShuXingTiao(ShuXingTiaoUI row) => ShuXingTiaoPool.Return(row);

    /// <summary>
    /// Gives null for an element without an advantage, such as Wu, and AddRow then adds no row.
    /// </summary>
    private static string? Advantage(ShuXing element) => element switch
    {
        ShuXing.Feng => "克制水、无属性的怪物",
        ShuXing.Huo => "克制地、无属性的怪物",
        ShuXing.Shui => "克制火、无属性的怪物",
        ShuXing.Di => "克制风、无属性的怪物",
        ShuXing.Guang => "克制暗属性，并小克其他属性的怪物",
        ShuXing.An => "克制光属性，并小克其他属性的怪物",
        _ => null,
    };

    private void ShowCosts(ChongWuClass pet)
    {
        // These three switches are independent of the prices below, which are written even when
        // their nodes are hidden.
        LevelUpGO.Active = pet.level < pet.LevelMax;
        JinHuaGO.Active = pet.IsReadyToEvolve;
        fullyGrown.Active = pet.IsBeiHeCheng();

        var player = PlayerDataModel.GetInstance();
        var stock = ShengChanDataModel.GetInstance();
        NeedEXPText.ShowBigPrice(pet.NeedEXP, player.Exp);
        NeedMuCaiText.ShowBigPrice(pet.NeedMuCai, stock.muCaiShuLiang);
        NeedKuangShiText.ShowBigPrice(pet.NeedKuangShi, stock.kuangShiShuLiang);
        NeedSiLiaoText.ShowPrice(pet.NeedSiLiao, player.chongWuSiLiao);
        NeedZuanShiText.ShowPrice(pet.NeedZuanShi, player.baoShi);
    }

    private void ShowAttributes(ChongWuClass pet)
    {
        // Rows of the previous refresh go first, since new ones are appended under those still
        // shown; idle rows are inactive and are passed over.
        foreach (Node row in ShuXingFuJi.Children.Where(child => child.Active))
            row.Component<ShuXingTiaoUI>().YinCang();

        AddRow(Advantage(pet.shuXing));
        if (pet.isZhanDou)
        {
            // The damage per hit is the same DamageUp that the panel also lists as the hero's
            // attack bonus.
            AddRow($"每{PetTexts.Number(pet.hitCD)}秒对怪物造成 {Big(pet.DamageUp)}伤害");
            AddRow("战斗力增加 " + Big(pet.ZhanDouLi));
            if (pet.xieDaiJiNeng != JiNeng.wu)
                AddRow($"每{PetTexts.Number(pet.jiNengCD)}秒对怪物释放技能: {PetTexts.Skill(pet)}");
        }

        // The sign of the bonus picks the row's colour: a value of -0.2 passes -1, zero passes 0
        // and 0.3 passes 1.
        foreach (BonusLine bonus in BonusLines.PetScreen)
            AddRow(bonus.Text(pet), Math.Sign(bonus.Value(pet)));
    }

    /// <summary>
    /// Null text means the row does not apply, and no row is taken from the pool; rows without a
    /// signed value use colour 1.
    /// </summary>
    private void AddRow(string? text, int colorID = 1)
    {
        if (text is not null)
            GetShuXingTiaoUI().SetNeiRong(text, colorID);
    }
}
