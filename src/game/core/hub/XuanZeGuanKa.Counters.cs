/*
 * Writes the player's numbers into labels that TopBarLayout and MapLayout have put into these
 * fields. Stocks, pets and power are polled from OnUpdate, so a change shows by the next frame
 * without any event. The map's level labels are set at start instead and need another call to
 * SetDiTuJianZhuText after a level changes.
 */
namespace Vexmoor.Game.Core;

// The counters of the top bar and the level labels of the map.
public sealed partial class XuanZeGuanKa
{
    internal Label ExpText = null!, zhanDouLiText = null!, baoShiText = null!, muCaiText = null!, kuangShiText = null!;
    internal Label renKouText = null!, siLiaoText = null!, keZhuaShutext = null!, chongWuShuText = null!, shuXingText = null!;
    internal Node siLiaoGO = null!, keZhuaChongWuGO = null!, chongWuShuGO = null!, xieDaiChongWuGO = null!;
    internal Image shuXingImage = null!;
    /// <summary>
    /// Holds the captions of the first nine landmarks, in enum order.
    /// </summary>
    internal Label[] diTuJianZhuText = [];
    /// <summary>What a map label reads at level 0, and what stands before any higher level.</summary>
    private static readonly (string Unbuilt, string Built)[] BuildingTexts =
    [
        ("家园", "家园 等级:"), ("伐木场", "伐木场 等级:"), ("矿石场", "矿石场 等级:"),
        ("剑之神殿", "剑之神殿 等级:"), ("杖之神殿", "杖之神殿 等级:"), ("弓之神殿", "弓之神殿 等级:"),
        ("爪之神殿", "爪之神殿 等级:"), ("盾之神殿", "盾之神殿 等级:"), ("法之神殿", "法之神殿 等级:"),
    ];

    /// <summary>
    /// Remembers whose element is on show, so that text and sprite are rewritten only when another
    /// pet is carried.
    /// </summary>
    private ChongWuClass? shownPet;

    /// <summary>Refreshes the labels of the three buildings and the six temples.</summary>
    public void SetDiTuJianZhuText()
    {
        ShengChanDataModel village = ShengChanDataModel.GetInstance();
        // The order must follow BuildingTexts: three buildings, then the artifacts as they stand
        // in shenQi.
        int[] levels =
        [
            village.jiaYuanLevel, village.faMuChangLevel, village.kuangShiChangLevel,
            .. ZhuangBeiPool.Instens.shenQi.Select(artifact => artifact.shenQiLevel),
        ];
        // The three lists are paired by position and the shortest ends the loop. Level 0 gives
        // "家园", level 3 gives "家园 等级:3".
        foreach (var (label, texts, level) in diTuJianZhuText.Zip(BuildingTexts, levels))
            label.Text = level == 0 ? texts.Unbuilt : texts.Built + level;
    }

    /// <summary>
    /// The static lambda captures nothing, so calling this every frame creates no closure.
    /// </summary>
    public void SetZhanDouLiText() =>
        zhanDouLiText.Display(PlayerDataModel.zhanDouLi, static power => Big(power));

    private void ShowPets()
    {
        bool unlocked = Player.ChongWuIsJieSuo;
        // The net counter needs all three: pets unlocked, catches left and a pet still to catch.
        // With 2 catches but an empty list it stays hidden.
        keZhuaChongWuGO.Active = unlocked && Pets.ZhuaCiShu > 0 && Pets.keZhuaChongWu.Count > 0;
        keZhuaShutext.Display(Pets.ZhuaCiShu, Pets.ZhuaCiShuMax);

        int owned = Pets.YiYouShuLiang;
        chongWuShuGO.Active = unlocked && owned > 0;
        chongWuShuText.Display(owned, Pets.suoYouChongWu.Count);
        // This shows only while the row around it, switched by the owned count above, is active
        // too.
        xieDaiChongWuGO.Active = Pets.xieDaiChongWu is not null;
        // Taking a pet off leaves shownPet as it is, so putting the same one back on needs no
        // rewrite.
        if (Pets.xieDaiChongWu is { } carried && carried != shownPet)
            (shownPet, shuXingText.Text, shuXingImage.Sprite) = (carried, carried.ShuXing_String, carried.ShuXingSprite);
    }

    private void ShowStocks()
    {
        ShengChanDataModel village = ShengChanDataModel.GetInstance();
        ExpText.DisplayBig(Player.Exp);
        baoShiText.Display(Player.baoShi);
        muCaiText.DisplayBig(village.muCaiShuLiang, village.FaMuChangKuCun_Max);
        kuangShiText.DisplayBig(village.kuangShiShuLiang, village.KuangShiChangKuCun_Max);
        renKouText.Display(village.RenKou_JiaYuan, village.JiaYuanRenKouMax);
        // Food stays hidden until pets are unlocked, though its text is still kept up to date.
        siLiaoGO.Active = Player.ChongWuIsJieSuo;
        siLiaoText.Display(Player.chongWuSiLiao, Player.ChongWuSiLiao_Max);
    }
}
