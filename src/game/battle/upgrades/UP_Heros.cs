/*
 * Drives one hero's row in the upgrade panel, which has two states split on whether the hero's
 * level is above 0. Init redraws the current state from the hero's model. BuyItem tries the
 * purchase through HeroLevelUp and hands a success to Join or Strengthen, both of which come back
 * to Init so that the row shows the new values. OnUpdate only chooses the button's face.
 */
namespace Vexmoor.Game.Battle;

/// <summary>A hero's upgrade row: it recruits her for diamonds and then levels her for experience.</summary>
public sealed class UP_Heros(HeroManager unit) : UpgradeRow
{
    private const string Unknown = "???";

    /// <summary>
    /// Looked up with HeroCode - 1, so the order must follow the hero codes, which have to lie
    /// between 1 and 6 here.
    /// </summary>
    private static readonly string[] Pitches =
    [
        "战士擅长物理输出。",
        "牧师可以治愈队友，并解除Buff。",
        "弓箭手攻速快，攻击力高。",
        "格斗家会有几率打出致命一击。",
        "骑士会开启圣盾保护队友的安全。",
        "法师会召唤水元素，并有强大的魔法技能。",
    ];

    internal Image iconImage = null!;
    internal Label hpText = null!, jieSuoJiaGeText = null!;
    internal Node jieSuoJiaGeGO = null!;

    public int HeroCode => unit.heroID;

    private Heros hero => unit.hero;
    private Node HeroGo => unit.Node;
    private bool IsRecruited => hero.level > 0;

    /// <summary>The price of recruiting, in diamonds.</summary>
    private int jieSuoJiaGe => hero.needZuanShi;

    private long needExp => hero.NeedExp;

    public override void Init()
    {
        jieSuoJiaGeGO.Active = !IsRecruited;
        iconImage.Sprite = IsRecruited ? hero.HeroTouXiang : hero.HeroSprite;
        iconImage.Color = IsRecruited ? Color.White : Color.Black;
        button.Caption.Text = IsRecruited ? "升级" : "解锁";
        if (!IsRecruited)
        {
            // The experience price is masked too, because recruiting is paid in diamonds and that
            // price has its own label.
            nameText.Text = priceText.Text = levelText.Text = attackText.Text = hpText.Text = Unknown;
            jieSuoJiaGeText.Text = $"{jieSuoJiaGe}";
            descriptionText.Text = Pitches[HeroCode - 1];
            return;
        }

        // The attack shown is linear in the level: with damage_JB 3 and upCost 2 the gain is 6, so
        // level 5 shows 30.
        long gain = hero.damage_JB * hero.upCost;
        descriptionText.Text = (HeroCode == HeroManager.Priest ? "升级，血量，治疗量 + " : "升级，血量，攻击力 + ") + gain;
        nameText.Text = hero.shengWuName;
        priceText.Text = Big(needExp);
        levelText.Text = $"{hero.level}";
        attackText.Text = Big(hero.level * gain);
        hpText.Text = Big(hero.HeroHpMax);
    }

    public override void BuyItem()
    {
        // Read before HeroLevelUp, because a recruit that lifts the level above 0 would flip
        // IsRecruited and send a new hero to Strengthen.
        bool wasRecruited = IsRecruited;
        if (hero.HeroLevelUp() != 1)
            gameGUI.SetTiShi_01(wasRecruited ? "经验不足" : "钻石不足");
        else if (wasRecruited)
            Strengthen();
        else
            Join();
    }

    /// <summary>
    /// Face 2 wins for an unrecruited hero whatever the diamonds; otherwise experience equal to the
    /// price already counts as affordable.
    /// </summary>
    protected override void OnUpdate() => button.Sprite = spriteImage[!IsRecruited ? 2 : Player.Exp < needExp ? 0 : 1];

    private void Join()
    {
        HeroGo.Show();
        Init();
        gameGUI.JieSuoDuiBai(HeroCode - 1);
        gameGUI.SetTiShi(hero.shengWuName + "加入队伍");
    }

    private void Strengthen()
    {
        // Levelling refills the health of a living hero only, so a purchase does not bring a dead
        // one back.
        if (!unit.heroIsDead_Bool)
            unit.heroHP = hero.HpMax;
        unit.GetHeroShuXing();
        unit.SetTexts();
        Celebrate();
    }
}
