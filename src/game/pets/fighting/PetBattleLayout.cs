namespace Vexmoor.Game.Pets;

/// <summary>Mounts the pets on the battle: the carried pet's panel and the pet screen.</summary>
public static class PetBattleLayout
{
    public static void Mount(BattleScene battle)
    {
        ChongWuZhanDou holder = battle.Manager.XieDaiChongWuUI = battle.PetSpot.AddComponent(new ChongWuZhanDou());
        var pet = new ChongWuGongJi { skarvelsManager = battle.Fight };
        holder.UIGO = battle.PetSpot.Add(Fighter(pet));

        battle.Hud.ChongWuUIGO = battle.AddPanel(PetScreenLayout.Build());
        battle.AddMenuButton(Icons.Of("Paw"), "同伴", battle.Hud.OpenChongWuUI).Attach(new PetMenuButton());
    }

    private static Node Fighter(ChongWuGongJi pet)
    {
        // The portrait tells which pet fights, so passing texts keep off it as off a text.
        Image portrait = Kit.Picture(156).At(0, 36).Tagged(Kit.ReadingTag).Out(out pet.touXiangImage)
            .With(Kit.Picture(56).At(-66, 62).Out(out pet.shuXingImage));
        Clip lunge = new Clip(0.3f).MoveX(portrait, [0, 56, 20, 0], Ease.Out).MoveY(portrait, [0, 44, 14, 0], Ease.Out)
            .Turn(portrait, [0, -14, -4, 0]).Then();

        // A waiting skill is part of the bar, so that it goes with it when a pet without a skill takes over.
        return new Node("PetPanel").Hidden().Attach(pet)
            .Animated(out pet.dongHua, (a, _) => a.Entry(Motions.Bob(portrait, 8)).On("ChongWu_XingDong", lunge))
            .With(
                Kit.Plate(172, 44).At(0, -64).With(Kit.Text("", 28, 156).Out(out pet.chongWuLevelText)),
                portrait,
                Kit.Bar(172, 28, Palette.Violet, out pet.jiNengTiaoImage).At(0, -102).Out(out pet.chongWuJiNengTiao).With(
                    Kit.Shine(230).At(0, 290).Hidden().Out(out pet.chongWuJiNengShanGuang),
                    SkillButton(pet).At(0, 290)),
                Haste(pet).At(118, -76),
                SkillName(pet).At(0, 170));
    }

    private static Button SkillButton(ChongWuGongJi pet) =>
        Kit.Clickable(Faces.Button(Tone.Gold), pet.ShiFangJiNeng).Sized(116, 124).Named("PetSkill").Hidden().Pulsing(1.08f)
            .With(Kit.Picture(96).At(0, 5).Out(out pet.skillImage)).Out(out pet.chongWuJiNengIcon);

    private static Node Haste(ChongWuGongJi pet) => Kit.Icon("JiNengSprites/jiSu", 60).Tinted(Color.Grey).Hidden()
        .With(Kit.Icon("JiNengSprites/jiSu", 60).Set(left => left.FillMode = FillMode.RadialReverse).Out(out pet.buffJiSuImage))
        .Out(out pet.buffJiSuIcon);

    private static Node SkillName(ChongWuGongJi pet) => Kit.Plate(172, 64)
        .With(Kit.Heading("", 38, 156).Out(out pet.chongWuJiNengText))
        .Animated(out pet.jiNengDongHua, (a, frame) => a
            .Entry(Motions.Unseen(frame))
            .On("TX_JiNengKuang", Motions.Rise(frame, 40)));
}
