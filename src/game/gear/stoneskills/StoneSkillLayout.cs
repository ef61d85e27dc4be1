/*
 * Builds the nodes of the stone-skill screens and ties them to their components. Build has to run
 * before SlotButton, which needs the panel component that Build hands out. Row is passed to that
 * component as the factory of its row pool.
 */
namespace Vexmoor.Game.Gear;

/// <summary>The look of the stone skills: slot button, panel, row and conversion dialog.</summary>
internal static class StoneSkillLayout
{
    public static Node SlotButton(MSJiNengLevelUPUI panel, int artifact, int slot)
    {
        var button = new MoShiJiNengButton(panel, artifact, slot);
        // The level label is a child of iconImage, so it vanishes with the icon while no skill is
        // chosen. The lock caption reads the artifact during the build, so ZhuangBeiPool must
        // already hold it.
        return Kit.Clickable(Faces.Button(Tone.Violet), button.OnClick).Sized(144, 144).Attach(button).With(
            Kit.Icon(Icons.DemonStone, 100).At(0, 6),
            Kit.Picture(144).Out(out button.iconImage)
                .With(Kit.Tag("", Palette.VioletDark, 60, 48).At(-52, 56)
                    .Set(tag => button.jiNengLevelText = tag.Find<Label>("Text"))),
            Kit.Heading("技能强化", 30).At(0, -96),
            GearKit.LockCaption(ZhuangBeiPool.Instens.shenQi[artifact].mSJiNeng[slot].jieSuoTiaoJian)
                .Out(out button.jieSuoWenBenGO));
    }

    public static Panel Build(out MSJiNengLevelUPUI skills)
    {
        skills = new MSJiNengLevelUPUI(Row);
        // OpenJiNengXuanZeUI replaces the empty title and the height for each slot. The conversion
        // counter shows demon stones because StoneSkillConversion charges those.
        return new Panel("", 900, 600).ClosedBy(skills.CloseUI).Attach(skills).Out(out skills.jieMianMianBan).Body(Kit.Column(12,
            Kit.Column(8).Out(out skills.fuJi),
            Kit.Row(48,
                Kit.Wallet(Icons.Diamond, () => GearStock.Diamonds),
                Kit.Wallet(Icons.DemonStone, () => GearStock.DemonStones))).At(0, -8))
            .With(Kit.Question("技能转换", "确定", skills.QueRenZhuanHuan, skills.CloseZhuanHuanUI, 720,
                Kit.Icon(Icons.Of("Fusion"), 180).At(0, 190),
                Kit.Message("把已选技能的等级全部转给这个技能，\n每次转换后价格都会上涨。", 740, 120, 36).At(0, 20),
                Kit.Counter(Icons.DemonStone, out skills.zhuanHuanNeedZuanShiText, 240).At(0, -110))
                .Out(out skills.queRenZhuanHuanUI));
    }

    private static MSJiNengLevelUP Row()
    {
        var row = new MSJiNengLevelUP();
        // The height of 192 and the column's gap of 8 make the 200 that OpenJiNengXuanZeUI
        // reserves per skill, so three skills give a panel 800 high. The mask comes last to lie
        // over the rest, with its button exactly on the level-up button.
        Kit.Card(840, 192).Attach(row).With(
            Kit.Picture(132).At(-340, 0).Out(out row.jiNengIconImage),
            Kit.Heading("", 32, 460).Left().At(-30, 64).Out(out row.nameText),
            Kit.Paragraph("", 460, 76, 28).At(-30, 4).Out(out row.neiRongText),
            Kit.Amount(Icons.Diamond, out row.needZuanShiText, 200).At(-160, -60),
            Kit.Amount(Icons.DemonStone, out row.needMoShiText, 200).At(60, -60),
            Kit.Button("", row.LevelUP, Tone.Green, 196).At(308, 0).Out(out row.levelUPButton),
            Kit.Box(Faces.Plate with { Fill = Palette.Well.WithAlpha(0.5f) }, 840, 192).Solid().Hidden().Out(out row.zheZhaoGO)
                .With(Kit.Button("转换", row.ZhuanHuan, Tone.Violet, 196).At(308, 0)));
        return row;
    }
}
