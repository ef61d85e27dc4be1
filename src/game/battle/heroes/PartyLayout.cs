/*
 * Builds the nodes of the six heroes and the water elemental and hands the finished units to the
 * fight. Mount calls Unit for each, and Unit in turn calls the builders of portrait, gauges and
 * status icons, which store the parts they make in the unit's fields through Out. HeroManager
 * later writes to those fields without null checks, so each builder has to fill its share, even
 * for the elemental, which shows less.
 */
namespace Vexmoor.Game.Battle;

/// <summary>The party: six cards along the bottom panel, and the water elemental above the mage's.</summary>
internal static class PartyLayout
{
    public const float PortraitY = -520, Pitch = 176;
    /// <summary>
    /// CardY is measured from the portrait's centre, so the top edge lies at -520 - 65 + 153 =
    /// -432.
    /// </summary>
    private const float Width = 164, CardHeight = 306, CardY = -65;

    /// <summary>The top edge of the cards.</summary>
    public const float CardTop = PortraitY + CardY + CardHeight / 2;

    /// <summary>
    /// Centres six slots on 0: slot 0 is at -440 and slot 5 at 440.
    /// </summary>
    public static float SlotX(int slot) => (slot - 2.5f) * Pitch;

    public static void Mount(BattleScene battle, Button revive)
    {
        // The ids run from 1 in order, so a unit's index is its heroID - 1; the lookup of the mage
        // below depends on that.
        HeroManager[] units = [.. Enumerable.Range(1, ShuJuDate.HeroCount).Select(id => Unit(battle, id, revive))];
        foreach (var (slot, unit) in units.Index())
        {
            // Slot and hero cover the same place: the hero's node sits at PortraitY, but Gauges
            // draws its card CardY lower. The hero starts hidden, which leaves the empty slot in
            // view.
            battle.Party.With(
                EmptySlot(battle.Hud).Named($"Slot_{unit.heroID:00}").At(SlotX(slot), PortraitY + CardY),
                unit.Node.Named($"Hero_{unit.heroID:00}").Tagged("Hero").At(SlotX(slot), PortraitY).Hidden());
            // The buttons are 108 high and 116 apart, running down from 664 for slot 0 to 84 for
            // slot 5.
            battle.Controls.Add(SkillChoiceLayout.Button(unit).At(-474, 664 - slot * 116));
            battle.Dialogs.Add(SkillChoiceLayout.Panel(unit));
        }

        HeroManager mage = units[HeroManager.Mage - 1], elemental = Unit(battle, Heros.ElementalId, revive);
        // The elemental has no skill button, but ClearGauges and ShowSkillPrompt set Active on
        // this field for every unit, so it needs a blank node.
        elemental.jiNengButton01_GO = new Node();
        // The number of markers is also the mana limit and the number of explosions in a burst:
        // with 3, the fourth point sets off three. With none, AddNuQi does nothing.
        mage.nuQiDians = [.. Enumerable.Range(0, BattleTable.Current.manaPoints)
            .Select(i => Kit.Icon("Battle/Drop", 40).At(62, 56 - i * 34))];
        // The elemental hangs on the mage's node and so moves and hides with her. Buf_KaiShi
        // recognises it by the tag "YuanSu" and makes it immune to statuses.
        mage.Node.With(mage.nuQiDians).With(elemental.Node.Named("ShuiYuanSu").Tagged("YuanSu").At(0, 216));
        battle.Fight.units = units;
        battle.Manager.heroGO = [.. units.Select(unit => unit.Node)];
    }

    /// <summary>
    /// Slightly smaller than the hero's card, 156 by 290 against 170 by 306, so that the card
    /// covers it fully.
    /// </summary>
    private static Button EmptySlot(GameGUI hud) =>
        Kit.Clickable(Faces.Well, hud.OpenRecruiting).Sized(Width - 8, CardHeight - 16).With(
            Kit.Icon(Icons.Of("Lock"), 84).Faded(0.45f).At(0, 8),
            Kit.Text("待解锁", 28).Tinted(Palette.Muted).Faded(0.6f).At(0, -66));

    private static HeroManager Unit(BattleScene battle, int id, Button revive)
    {
        BattleTable table = BattleTable.Current;
        bool isHero = id != Heros.ElementalId;
        // The skill frame takes its place from the id, so for the elemental, id 7, it lies at 3.5
        // * 176 = 616, to the right of the last card.
        var unit = new HeroManager(id)
        {
            skarvelsManager = battle.Fight,
            gameGUI = battle.Hud,
            fuHuoButton = revive,
            fuHuoTime = table.fuHuoTime,
            buf_Du_Damage = table.buf_Du_Damage,
            buf_TunShi_Damage = table.buf_TunShi_Damage,
            sounds = new HeroSounds(isHero ? $"Hero{id}" : "Summon"),
            jiNengKuang = battle.Notes.Add(new SkillFrame(Tone.Blue, Pitch).At(SlotX(id - 1), PortraitY - 84)),
            ShengDunGO = BossEffects.Shield(196),
            TX_ShouShang = HeroEffects.Hurt(),
            TX_ZhiLiao = HeroEffects.Healed(),
            TX_HuiFu = battle.Effects.Add(HeroEffects.HealingTap()),
            TX_PuTong = battle.Effects.Add(HeroEffects.Attack(id)),
            TX_JiNeng = battle.Effects.Add(HeroEffects.Skill(id).Set(effect => effect.Position = battle.Fight.Node.Position)),
        };
        // Kept among the battle's controls rather than on the unit's card; Afflict shows it and
        // Buf_JieShu hides it.
        battle.Controls.Add(Kit.Box(Faces.Outlined(Palette.RedDark, 28, 4), 800, 64).At(0, 552).Hidden().Out(out unit.tunShi_TiShi_GO)
            .With(Kit.Text("", 30, 760).Out(out unit.tunShi_TiShi_Text)));
        // Made ahead of the tree because StatusIcons fills it, while it has to stand between the
        // portrait and the icons among the children.
        var auras = new Node();
        // Attach comes first, as Mount reaches the result through unit.Node. SmallGauges still
        // makes a hidden rage bar and labels, because ClearGauges and SetTexts write to them for
        // the elemental too.
        new Node().Attach(unit).With(
            isHero ? Gauges(unit) : SmallGauges(unit),
            Portrait(unit, isHero ? Width : 112),
            auras,
            StatusIcons(unit, auras).At(0, isHero ? -250 : 88),
            unit.ShengDunGO, unit.TX_ShouShang, unit.TX_ZhiLiao);
        return unit;
    }

    private static Node Portrait(HeroManager unit, float size)
    {
        Node fallen = Kit.Icon(new BoxSprite(Palette.Well.WithAlpha(0.55f), 22), size).Hidden().With(
            Kit.Icon("Battle/Skull", size * 0.44f).At(0, 8),
            Kit.Icon(Sparks.Ring, size * 0.82f).At(0, 8).Faded(0.2f),
            Kit.Icon(Icons.Of("Ring"), size * 0.82f).Tinted(Palette.Green).At(0, 8).Out(out unit.fuHuoQuan_Image));
        unit.fuHuoQuan_Image.FillMode = FillMode.Radial;
        // The button starts without a picture; SetHeroTouXiang puts the portrait on it once the
        // stats are read.
        Button face = Kit.Clickable(null, null).Sized(size, size).Named($"Portrait_{unit.heroID:00}").Out(out unit.heroTouXiangImage);
        face.Pointer.Pressed += unit.HeroHealing;

        // The skull is shown only if heroIsDead_Bool is set when "SiWang" plays. FollowBoss plays
        // the same clip on a living elemental when the boss dies, and then it just shakes and
        // fades to 0.4.
        return new Node("TouXiang")
            .With(
                face,
                fallen,
                Kit.Icon(Faces.Frame with { OutlineWidth = 10, Outline = Palette.Gold }, size + 10)
                    .Named("ShanGuang").Twinkling().Hidden().Out(out unit.heroNuQiKuang))
            .Animated(out unit.animator, (a, card) => a
                .On("GongJi", new Clip(0.26f).MoveY(card, Curve.Keys((0, 0), (0.25f, 40), (1, 0)), Ease.Out))
                .On("SiWang", Motions.Shake(card, 12).Fade(face, [1, 0.4f]).Ignoring("GongJi")
                    .At(0, () => fallen.Active = unit.heroIsDead_Bool))
                .On("FuHuo", Motions.Bump(card, 1.2f).Flash(card, [0.9f, 0]).At(0, fallen.Hide)));
    }

    /// <summary>
    /// Offsets count from the portrait's centre. The card ends at -65 - 153 = -218, and the rage
    /// bar at -213, so another row would need a taller card.
    /// </summary>
    private static Node Gauges(HeroManager unit) => new Node().With(
        Kit.Box(Faces.Card, Width + 6, CardHeight).At(0, CardY).Solid(),
        Kit.Heading("", 28, Width).Named("Level_Text").At(0, -100).Out(out unit.levelText),
        Kit.Bar(Width - 4, 44, Color.Green, out unit.hpBar, out unit.hpText).At(0, -139),
        Kit.Bar(124, 26, Palette.Gold, out unit.attackBar).At(14, -174).With(Kit.Icon(Icons.Of("Sword"), 32).At(-76, 0)),
        Kit.Bar(124, 26, Palette.Blue, out unit.rageBar).At(14, -200).With(Kit.Icon("Battle/Bolt", 32).At(-76, 0)));

    /// <summary>The elemental has one point of HP and no rage, so it shows two thin bars.</summary>
    private static Node SmallGauges(HeroManager unit) => new Node().With(
        Kit.Bar(112, 18, Palette.Blue, out unit.hpBar).At(0, -66),
        Kit.Bar(112, 18, Palette.Gold, out unit.attackBar).At(0, -84),
        new Image().Hidden().Out(out unit.rageBar),
        Kit.Text().Hidden().Out(out unit.levelText),
        Kit.Text().Hidden().Out(out unit.hpText));

    private static StatusTray StatusIcons(HeroManager unit, Node auras)
    {
        // Puts the aura under the shared node and ties it to the icon with the triggers for its
        // start and end.
        StatusIcon Icon(
            string caption, string picture, BattleEffect aura, string start, string end = "TX_XiaoChu", bool always = false) =>
            new(caption, picture, 58, auras.Add(aura), start, end) { IgnoresSetting = always };

        // Stored before the icons are built because the freeze icon takes this same effect as its
        // aura, and ChipIce triggers the cracks on it.
        unit.TX_BingDong_GO = HeroEffects.Frozen();
        return new StatusTray().Sized(Width, 58).With(
            unit.icon_KuangBao_GO = Icon("战吼", "JiNengSprites/zhanHou", HeroEffects.Berserk(), "TX_KuangBao"),
            unit.icon_LongHuQuan_GO = Icon("龙虎拳", "JiNengSprites/longHuQuan", HeroEffects.Fist(), "TX_LongHuQuan", always: true),
            unit.icon_WuDi_GO = Icon("无敌", "JiNengSprites/tianShenHuTi", HeroEffects.Invincible(), "TX_WuDi", always: true),
            unit.icon_Du_GO = Icon("瘴气", "BuffIcons/Icon_Buff_ZhongDu", HeroEffects.Poisoned(), "TX_Du"),
            unit.icon_Sleep_GO = Icon("睡眠", "BuffIcons/Icon_Buff_ShuiZhao", HeroEffects.Asleep(), "TX_Sleep"),
            unit.icon_HunLuan_GO = Icon("混乱", "BuffIcons/Icon_Buff_ZuZhou", HeroEffects.Confused(), "TX_HunLuan"),
            unit.icon_BingDong_GO = Icon("结冰", "BuffIcons/Icon_Buff_BingDong", unit.TX_BingDong_GO, "TX_DongZhu", "TX_JieDong"),
            unit.icon_TunShi_GO = Icon("吞噬", "BuffIcons/Icon_Buff_XianJing", HeroEffects.Devoured(), "TX_TunShi"));
    }
}
