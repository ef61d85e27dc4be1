/*
 * Fills the enemy pages, where the page number is also the stage number and, less one, the index
 * into the boss list. Turning a page goes through DianJi, while the difficulty buttons call
 * XuanZeNanDu directly. Both reach PanDuanImage, which clears the drop slots, asks IsOpen and then
 * either fills the page or conceals it.
 */
using static Vexmoor.Game.Gear.StatTexts;

namespace Vexmoor.Game.Gear;

/// <summary>The enemy handbook: a page for each stage's boss, at either difficulty.</summary>
public sealed class TuJian_Skarvels : PagedHandbook
{
    /// <summary>The last stage of the first round; its boss drops pet food instead of equipment.</summary>
    public const int FoodStage = 49;

    /// <summary>
    /// The guanKaLevel from which the elite page of stage 50 opens.
    /// </summary>
    private const int AllStagesCleared = 62;
    private const float FoodChance = 0.3f;

    internal Image puTongImage = null!, jingYingImage = null!;
    internal Label yuanHuaNameText = null!, spellDamageText = null!, shuXingText = null!, diaoLuoText = null!;
    internal Node[] diaoLuoGO = [];
    internal Image[] diaoLuoImage = [];
    internal Label[] diaoLuoLvText = [];

    public static Sprite FoodPicture => Resources.Sprite("ZhuangBeiSprites/Icon_ChongWuSiLiao");

    protected override int PageCount => Bosses.Count;

    protected override Sprite Picture => Boss.ShengWuSprite;

    private static List<Boss> Bosses => BossPool.Instens.suoYouBoss;

    private Boss Boss => Bosses[DangQianYe - 1];

    /// <summary>Whether the player has come far enough to read a stage's page at a difficulty.</summary>
    public static bool IsOpen(int stage, int difficulty)
    {
        int reached = PlayerDataModel.guanKaLevel;
        // Stage 7 looks at index 5, the boss of stage 6. Stage 1 would give index -1, so both
        // branches below settle it without calling this.
        bool EliteBeforeCleared() => Bosses[stage - 2].tongGuan >= 1;
        // At a reached level of 50, stages 1 to 49 are open, and stage 50 only if the boss of
        // stage 49 has a tongGuan of at least 1.
        if (difficulty == 0)
            return reached >= stage && (stage != FoodStage + 1 || EliteBeforeCleared());
        // No elite page opens below a reached level of 50. At 55, stage 20 depends on the boss of
        // stage 19, while stage 50 stays shut until 62.
        return reached > FoodStage && stage switch
        {
            1 => true,
            FoodStage + 1 => reached >= AllStagesCleared,
            _ => EliteBeforeCleared(),
        };
    }

    /// <summary>
    /// The difficulty is not carried from page to page; each turn starts at normal.
    /// </summary>
    public override void DianJi() => XuanZeNanDu(0);

    /// <summary>Selects a difficulty: 0 normal, 1 elite.</summary>
    public void XuanZeNanDu(int y)
    {
        PanDuanImage(y);
        puTongImage.Alpha = y == 0 ? 1 : 0.5f;
        jingYingImage.Alpha = y == 0 ? 0.5f : 1;
    }

    /// <summary>Fills or blanks the page for a difficulty.</summary>
    public void PanDuanImage(int nan)
    {
        // ShowDrop only shows the slots it fills, so without this the drops of the previous page
        // or difficulty would remain.
        Array.ForEach(diaoLuoGO, slot => slot.Hide());
        if (IsOpen(DangQianYe, nan))
            SetWenBen(nan);
        else
            WeiJieSuo();
    }

    /// <summary>Fills the page for a difficulty.</summary>
    public void SetWenBen(int x)
    {
        Boss boss = Boss;
        nameText.Text = boss.shengWuName;
        yuanHuaNameText.Text = "原画：" + boss.yuanHuaName;
        HPText.Text = "血量：" + Big(boss.hpMax_JB[x]);
        damageText.Text = "攻击：" + Big(boss.damage_JB[x]);
        DamageCDText.Text = "攻速：" + BareSeconds(boss.damageCD_JB[x]);
        spellDamageText.Text = "魔攻：" + Big(boss.spellDamage_JB[x]);
        shuXingText.Text = "属性：" + boss.ShuXingString(boss.shuXing[x]);
        JiNengCDText.Text = "魔速：" + BareSeconds(boss.spellCD_JB[x]);
        DuoBiText.Text = "闪避：" + Percent(boss.duoBi_JB[x]);
        DuoBi_JiNengText.Text = "魔闪：" + Percent(boss.spellDuoBi_JB[x]);
        diaoLuoText.Text = "掉落：";
        ShowDrops(x);
        Reveal(boss.miaoShu, boss.GetBossJiNeng(x));
    }

    /// <summary>Blanks a page that is still locked.</summary>
    public void WeiJieSuo() => Conceal(Bosses[0].bossJiNeng, yuanHuaNameText, spellDamageText, shuXingText, diaoLuoText);

    private void ShowDrops(int difficulty)
    {
        if (DangQianYe == FoodStage)
        {
            // Without a pet the bonus is 0 and the label reads 30.0%; a bonus of 0.1 gives 1.1 ×
            // 0.3 × 100, or 33.0%.
            float petBonus = Roster.xieDaiChongWu?.BossDiaoLuoUp ?? 0f;
            ShowDrop(0, FoodPicture, $"{(1 + petBonus) * FoodChance * 100:00.0}%");
            return;
        }

        float chance = difficulty == 0 ? Boss.DiaoLuoGaiLv00 : Boss.DiaoLuoGaiLv01;
        foreach (var (slot, item) in Boss.GetDiaoLuoZhuangBei(difficulty).Index())
            ShowDrop(slot, item.ZhuangBeiSprite, $"{chance * 100:0.0}%");
    }

    private void ShowDrop(int slot, Sprite picture, string chance)
    {
        diaoLuoGO[slot].Show();
        diaoLuoImage[slot].Sprite = picture;
        diaoLuoLvText[slot].Text = chance;
    }
}
