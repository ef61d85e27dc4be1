/*
 * Shows the current subject's level, stats and next cost, and asks the subject to level up when
 * the button is pressed. GengXin stores recruited and cost, which ColorCost reuses between
 * refreshes to recolour the price. After a success OnClick refreshes the tab and the portrait and,
 * in the battle scene, the hero's unit as well.
 */
namespace Vexmoor.Game.Gear;

/// <summary>The character screen's level-up tab, which also recruits.</summary>
public sealed class PlayerUI_ShengJi : Component, GengXinNeiRong
{
    internal Label LevelText = null!, HPText = null!, DamageText = null!, NeedZiYuanText = null!, TiShiDongHuaText = null!;
    internal Image NeedIconImage = null!;
    internal Button ShengJiButton = null!;
    internal Animator TiShiDongHua = null!;

    /// <summary>The diamond, then the EXP icon.</summary>
    internal Sprite[] ZiYuanSprites = [];

    private bool recruited;
    private long cost;

    private static PlayerUIManager Screen => PlayerUIManager.Instance;

    public void GengXin()
    {
        Heros? hero = Screen.Hero;
        int level = hero?.level ?? Player.TapLevel;
        recruited = level != 0;
        // The player's cost is TapNeedEXP at any level; a hero costs needZuanShi at level 0 and
        // NeedExp from level 1.
        cost = hero is null ? (long)Player.TapNeedEXP : recruited ? hero.NeedExp : hero.needZuanShi;
        LevelText.Text = $"等级：{level}";
        HPText.Text = "体力：" + Big(hero?.HpMax ?? 1);
        DamageText.Text = hero is null ? "麒麟臂：" + Big(Player.TapDamage) : "攻击力：" + Big(hero.Damage);
        NeedZiYuanText.Text = Big(cost);
        NeedIconImage.Sprite = ZiYuanSprites[recruited ? 1 : 0];
        ShengJiButton.Caption.Text = recruited ? "升级" : "解锁";
        ColorCost();
    }

    public void OnClick()
    {
        Heros? hero = Screen.Hero;
        int result = hero?.HeroLevelUp() ?? Player.TapLevelUp();
        // 1 is success and 0 a lack of resources; any other result is reported as the level cap.
        if (result != 1)
        {
            Prompts.SetCuoWuTiShi(result == 0 ? "资源不足！" : "等级已上限");
            return;
        }

        TiShiDongHuaText.Text = "等级提升";
        TiShiDongHua.Trigger("Play");
        GengXin();
        // YuLanLiHui paints a level 0 hero black, so a new recruit needs the portrait redrawn.
        Screen.GengXinLiHui();
        // Level 1 straight after a success means that the hero was at 0, so this press recruited
        // it.
        if (hero?.level == 1)
            Prompts.SetTiShi(Screen.PlayerNameText.Text + "加入队伍～");
        if (hero is not null && Scenes.ActiveName == SceneNames.Battle)
            UpdateBattle(Screen.PlayerID, joined: hero.level == 1);
    }

    protected override void OnEnable() => GengXin();

    // EXP keeps coming in while the tab is open.
    protected override void OnUpdate() => ColorCost();

    private static void UpdateBattle(int position, bool joined)
    {
        // The position is the hero's id from 0; the caller keeps the player's -1 out.
        Node unit = GameManager.instance.heroGO[position];
        if (joined)
        {
            unit.Show();
            GameGUI.instance?.JieSuoDuiBai(position);
            return;
        }

        unit.Component<HeroManager>().GetHeroShuXing();
        unit.Component<HeroManager>().SetTexts();
    }

    /// <summary>
    /// Compares the cost with the currency it is paid in: EXP once recruited, baoShi before that.
    /// </summary>
    private void ColorCost() => NeedZiYuanText.Color = Palette.Price(cost, recruited ? Player.Exp : Player.baoShi);
}
