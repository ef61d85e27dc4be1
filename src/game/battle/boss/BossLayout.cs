/*
 * Assembles the boss's part of the battle screen and fills the fields of SkarvelsManager with the
 * nodes, animators, effects and sounds that it drives. Mount is the entry point: it spreads the
 * pieces over the scene's field, effects, controls and notes layers. Figure builds the animated
 * boss and chest, Header the name and bars, and StatusIcons the row of buffs and debuffs. Many of
 * those fields start as null!, so Mount has to run before the fight triggers an animation or steps
 * its bars.
 */
namespace Vexmoor.Game.Battle;

/// <summary>The boss on its ground, the chest that it leaves, and its name and bars at the top of the screen.</summary>
internal static class BossLayout
{
    /// <summary>
    /// Shared by the picture and the two nodes around it, so that all three keep the same box and
    /// scale about the same point.
    /// </summary>
    private const float FigureSize = 620;

    /// <summary>The middle of a figure whose feet are on the backgrounds' ground line, and that line from there.</summary>
    private const float CentreY = 87, Ground = -277;

    /// <summary>The middle of the boss's figure.</summary>
    public static readonly Vector2 Middle = new(0, CentreY);

    /// <summary>
    /// Fills the fight's fields and places its node. The combo animator is not set here but by
    /// BoostLayout.Combo, and the hits need both.
    /// </summary>
    public static void Mount(BattleScene battle)
    {
        SkarvelsManager fight = battle.Fight;
        fight.shengDunTime = BattleTable.Current.shengDunTime;
        fight.clickSounds = HeroSounds.Numbered("Sounds/Battle/Tap", 3);
        fight.bossAttackSound01 = Resources.Clip("Sounds/Battle/BossAttack");
        fight.yangAttackSound = Resources.Clip("Sounds/Battle/SheepAttack");
        fight.bossBianYang = Resources.Clip("Sounds/Battle/Sheep");
        fight.bossBianYangSprite = Resources.Sprite("Summons/Sheep");

        // Created ahead of its contents because two layers need it: it is placed between figure
        // and shield here, and StatusIcons later adds one aura per status to it.
        var auras = new Node();
        // Siblings are drawn in order, so the shadow lies under the figure, and the auras and the
        // shield cover it. Positions inside the boss's node count from CentreY: the shadow at -277
        // lies at 87 - 277 = -190 on the field.
        battle.Field.With(
            new Node("Skarvels").Sized(1080, 1000).At(0, CentreY).Attach(fight).With(
                Kit.Shadow(460).At(0, Ground),
                Figure(fight),
                auras,
                fight.TX_ShengDun = BossEffects.Shield(720)),
            SummonLayout.Pool(fight).At(0, CentreY));
        battle.Effects.With(
            fight.buffLiuXueTeXiao = BossEffects.Tick(),
            fight.TX_ZhiLiao = BossEffects.Heal(),
            fight.buffDunFanTeXiao = BossEffects.Reflect(),
            fight.baoZhaTeXiao = BossEffects.WaterBurst(),
            fight.TX_ChongWuHit = BossEffects.PetHit(),
            fight.TX_DianJi_JiQi = BossEffects.GoldenTap(),
            fight.TX_DianJi_ZiDong = BossEffects.AutoTap(),
            fight.TX_DianJi = BossEffects.Tap(),
            fight.skillEffect = BossEffects.Skills().At(0, PartyLayout.PortraitY));
        battle.Controls.With(Header(fight), StatusIcons(fight, auras).At(150, 638));
        battle.Notes.With(
            SpeechLayout.Build(out fight.KeZhiTiShi, 600, 200, 4).At(-220, -96),
            fight.jiNengKuang = new SkillFrame(Tone.Red, 300).At(0, 450));
    }

    /// <summary>
    /// Nests two animated nodes: bossAnimator moves the outer body for attack, death and revival,
    /// and hitAnimator moves the inner node for flinches. Their motions add up instead of
    /// overwriting each other.
    /// </summary>
    private static Node Figure(SkarvelsManager fight)
    {
        Sprite shut = Resources.Sprite("CaveSprites/GoldChest"), open = Resources.Sprite("CaveSprites/GoldChestOpen");
        Node rays = Kit.Shine(760).At(0, -110).Hidden();
        // The chest stays hidden until the death clip drops it; its resting height is -277 + 170 =
        // -107.
        Image chest = Kit.Icon(shut, 380).At(0, Ground + 170).Standing().Hidden();
        BattleEffect dust = BossEffects.Death();

        // Flinching has an animator of its own, so that a tap always shows and yet never cuts an attack or the death short.
        Node flinching = new Node().Sized(FigureSize, FigureSize).Standing()
            .With(Kit.Picture(FigureSize).Named("Skarvels_Image").Breathing().Out(out fight.bossImage))
            .Animated(out fight.hitAnimator, (a, node) => a
                .On("DianJiDongHua", Flinch(node))
                .On("ShouShangDongHua", Motions.Shake(node, 9, 0.18f)), unscaled: true);
        // The flash, squash and fade of the death act on this outer node and so take the flinching
        // picture with them.
        Node body = new Node().Sized(FigureSize, FigureSize).Standing().With(flinching);

        // Curve keys are fractions of a clip, but At takes seconds. In the 0.8 second death clip
        // the puff at 0.28 falls on key 0.35, where the body starts to fade, and the chest appears
        // at 0.32, on key 0.4, where its fall starts. Change the clip's length and these times
        // must be changed with it. The chest is set to shut again there because opening it leaves
        // the open picture behind. BaoXiangChuXian runs only at the end, once the chest has
        // landed, and revival hides chest and rays.
        return new Node().With(rays, chest, body, dust).Animated(out fight.bossAnimator, (a, _) => a
            .On("BossFuHuo", new Clip(0.35f).Scale(body, [0.3f, 1], Ease.Back).At(0, () => chest.Active = rays.Active = false))
            .On("GongJiDongHua", new Clip(0.4f)
                .MoveY(body, Curve.Keys((0, 30), (0.25f, -130), (1, 0)), Ease.Out)
                .Scale(body, Curve.Keys((0, 0.96f), (0.25f, 1.16f), (1, 1)), Ease.Out))
            .On("DeadDongHua", new Clip(0.8f).Ignoring("GongJiDongHua")
                .Flash(body, Curve.Keys((0, 0.4f), (0.3f, 1)))
                .Squash(body, Curve.Keys((0, 1), (0.25f, 1.2f), (0.42f, 0)), Curve.Keys((0, 1), (0.25f, 0.8f), (0.42f, 1.3f)))
                .Fade(body, Curve.Keys((0.35f, 1), (0.42f, 0)))
                .MoveY(chest, Curve.Keys((0.4f, 420), (0.8f, 0)), Ease.In)
                .Squash(chest, Curve.Keys((0.8f, 1), (0.88f, 1.2f), (1, 1)), Curve.Keys((0.8f, 1), (0.88f, 0.8f), (1, 1)))
                .At(0.28f, () => dust.Play("Puff"))
                .At(0.32f, () => (chest.Sprite, chest.Active) = (shut, true))
                .AtEnd(fight.BaoXiangChuXian))
            .On("BaoXiangDaKai", Motions.Bump(chest).Fade(body, [0]).Ignoring("GongJiDongHua")
                .At(0, () => (chest.Sprite, rays.Active) = (open, true))
                .At(0, () => dust.Play("Loot"))));
    }

    /// <summary>
    /// The bars start empty of meaning: Charge and ChargeSkill set the fill of the attack and skill
    /// bars, and the skill's name appears only while a skill is charging.
    /// </summary>
    private static Node Header(SkarvelsManager fight) => new Node().With(
        Kit.Text("", 46, 800).At(0, 822).Out(out fight.nameText),
        HealthBar(fight).At(0, 758),
        Kit.Bar(380, 38, Palette.Gold, out fight.bossGongJiTiao_Image).At(-196, 704)
            .With(Kit.Icon(Icons.Of("Sword"), 52).At(-180, 0)),
        Kit.Bar(380, 38, Palette.Violet, out fight.bossJiNengTiao_Image, out fight.jiNengNameText).At(206, 704)
            .With(Kit.Icon("Battle/Bolt", 56).At(-182, 0)),
        Kit.Plate(184, 52).At(-304, 644).Tagged(Kit.ReadoutTag).With(
            Kit.Picture(60).At(-68, 0).Out(out fight.shuXingImage),
            Kit.Text("", 30, 120).At(26, 0).Out(out fight.shuXingText)),
        Marker("克制", Palette.GreenDark).Out(out fight.xiangKeGO),
        Marker("被克", Palette.RedDark).Out(out fight.beiKeGO));

    /// <summary>While bars are still to come, the next shows through from under the current one.</summary>
    private static Image HealthBar(SkarvelsManager fight)
    {
        Image bar = Kit.Bar(812, 60, Palette.Red, out fight.bossXueTiao_Image, out fight.hpText);
        fight.nextBar = bar.Add(Kit.Box(Faces.BarFill, 800, 48).Tinted(Palette.VioletDark));
        // Index 0 puts the next bar behind the current fill, where it shows as the fill shrinks;
        // as the last child it would cover it.
        fight.nextBar.SiblingIndex = 0;
        return bar.With(Kit.Box(Faces.Outlined(Palette.Well, 999, 4) with { Outline = Palette.Gold }, 104, 64).At(354, 0)
            .Out(out fight.barCountGO).With(Kit.Heading("", 38, 88).Out(out fight.barCountText)));
    }

    /// <summary>The flash needs a moment to recover, or a stream of taps would leave the boss white.</summary>
    private static Clip Flinch(Node figure)
    {
        // The flash regains its full brightness half a second after the previous tap.
        const float Brightest = 0.45f, RecoverySeconds = 0.5f;
        double lastHit = double.MinValue;
        float brightness = Brightest;
        // A hero's hit triggers "ShouShangDongHua" on the same animator; ignoring it lets a tap's
        // flinch play out. The flash fades three times as fast as the clip runs and is gone after
        // about 0.05 of its 0.14 seconds.
        return new Clip(0.14f).Ignoring("ShouShangDongHua").Then()
            .Squash(figure, [1.08f, 0.98f, 1], [0.9f, 1.03f, 1], Ease.Out)
            .Track(figure, progress => figure.Pose.Flash = brightness * Math.Max(0, 1 - progress * 3))
            .At(0, () =>
            {
                // Brightness grows with the time since the last tap: 0.3 seconds, as with a held
                // pointer, gives 0.45 * 0.6 = 0.27. The very first tap counts from
                // double.MinValue, so Min caps it at the full 0.45. lastHit has to be updated
                // after this line, or the gap would be 0.
                figure.Pose.Flash = brightness = Brightest * (float)Math.Min(1, (Time.Elapsed - lastHit) / RecoverySeconds);
                lastHit = Time.Elapsed;
            });
    }

    /// <summary>
    /// Both markers share one place, which works because PanDuanXiangKe shows one for a verdict of
    /// 1, the other for -1 and neither for 0.
    /// </summary>
    private static Image Marker(string caption, Color color) => Kit.Tag(caption, color, 92).At(-162, 644).Hidden();

    private static StatusTray StatusIcons(SkarvelsManager fight, Node auras)
    {
        // Links an icon to its own aura in the shared node. The fight switches the icon through
        // IsOn, and RunsOut feeds its TimeLeft.
        StatusIcon Icon(string caption, string picture, BattleEffect aura) =>
            new StatusIcon(caption, picture, 64, auras.Add(aura), BossEffects.Aura).Timed();

        return new StatusTray().Sized(508, 64).With(
            fight.buffFangYuIcon = Icon("防御", "BuffIcons/Icon_Buff_FangYu", BossEffects.Defended()),
            fight.buffJDFangYuIcon = Icon("绝对防御", "BuffIcons/Icon_Buff_JDFangYu", BossEffects.Fortified()),
            fight.buffQuSan = Icon("聚能守护", "BuffIcons/Icon_Buff_XNShouHu", BossEffects.Guarded()),
            fight.buffPoFangIcon = Icon("破防", "BuffIcons/Icon_Buff_PoFang", BossEffects.ArmourBroken()),
            fight.buffLiuXueIcon = Icon("重创", "BuffIcons/Icon_Buff_ZhongChuang", BossEffects.Bleeding()),
            fight.buffBingDongIcon = Icon("冰冻", "BuffIcons/Icon_Buff_BingDong", BossEffects.Frozen()),
            fight.buffXianJingIcon = Icon("陷阱", "BuffIcons/Icon_Buff_XianJing", BossEffects.Trapped()),
            fight.buffZhaoHuoIcon = Icon("着火", "BuffIcons/Icon_Buff_ZhaoHuo", BossEffects.Burning()),
            fight.buffZhongDuIcon = Icon("瘴气", "BuffIcons/Icon_Buff_ZhongDu", BossEffects.Poisoned()),
            fight.buffZuZhouIcon = Icon("腐化", "BuffIcons/Icon_Buff_ZuZhou", BossEffects.Cursed()),
            fight.buffChenMoIcon = Icon("沉默", "BuffIcons/Icon_Buff_ChenMo", BossEffects.Silenced()),
            fight.buffBianYangIcon = Icon("变羊", "BuffIcons/Icon_Buff_BianYang", BossEffects.Sheep()),
            fight.buffYunXuanIcon = Icon("晕眩", "BuffIcons/Icon_Buff_YunXuan", BossEffects.Stunned()));
    }
}
