/*
 * Builds the cave screen and wires it to a single DiXiaChengUIManager. The manager is created
 * first, since the rows, buttons and dialogs all refer to it. In return, the helpers store the
 * nodes they make in its fields through out arguments, and the manager later shows, hides and
 * animates the screen through those fields. A new field on the manager therefore has to be filled
 * here before its methods use it.
 */
namespace Vexmoor.Game.Gear;

/// <summary>The look of the gem cave: a cut through the hill, with the sprite's house on top.</summary>
public static class GemCaveLayout
{
    /// <summary>
    /// The boxes in a row are 8 or 12 lower than this, which leaves a gap between neighbours. Seven
    /// rows take 1120, and the offline plate in Build is 1140 high to cover them, so change the two
    /// together.
    /// </summary>
    private const float LayerHeight = 160;

    public static Panel Build()
    {
        // The icons are set at once because the stamina counter below already takes number 3, the
        // full one. Their order is the one GengXinTiLi indexes by: with 8 of 20 points left it
        // picks number 2.
        var cave = new DiXiaChengUIManager
        {
            tiliIcon = [.. Enumerable.Range(0, 4).Select(step => Resources.Sprite($"Cavern/Stamina_{step}"))],
        };
        // Each row gets its layer number, from 0, and compares it with the current layer.
        // BaoShiDongCengUI has seven names and cengJiMax is 6, so a higher LayerCount needs both
        // extended, or OnStart would index past the names.
        cave.cengJiUI =
            [.. Enumerable.Range(0, ShenQiBaoShiDateModel.LayerCount).Select(layer => new BaoShiDongCengUI(cave, layer))];
        // The offline plate starts hidden and lies at the rows' own position; the manager's
        // OnEnable shows it when the clock returns -1. The result, the report and the questions
        // are added after the body. In each question, the last callback only hides it again.
        return new Panel("宝石洞穴", 1020, 1760).Attach(cave).Body(
            Kit.Framed("GemCave/Hill", 960, 1660).At(0, -20),
            Kit.Counter(cave.tiliIcon[3], out cave.tiLiText, 260).At(-316, 756)
                .Set(pill => cave.tiLiImage = pill.Find<Image>("Icon")),
            Kit.Wallet(Icons.Wood, () => GearStock.Wood).At(-6, 756),
            Kit.Wallet(Icons.Ore, () => GearStock.Ore).At(310, 756),
            House(cave).At(-300, 460),
            Kit.MenuButton(Resources.Sprite("GemCave/Sacrifice_0"), "献祭", cave.OpenXianJiSheZhi, 112).At(410, 500),
            Kit.Help(cave.OpenShuoMing).At(410, 640),
            Chatterer().At(200, 396),
            Kit.Column(0, cave.cengJiUI.Select(Layer)).At(0, -280),
            Kit.Plate(960, 1140).Solid().At(0, -280).Hidden().Out(out cave.WangLuoLianJieGO).With(
                Kit.Icon(Icons.Of("Cloud"), 220).At(0, 140),
                Kit.Message("网络未连接\n请连接网络后重新进入宝石洞穴", 840, 160).At(0, -70)))
            .With(
                DigResultLayout.Build(cave).Out(out cave.huoDeBaoShiUIGo),
                Report(cave).At(0, 740),
                Kit.Question("返回", "要让宝石精灵回到第一层吗？", Resources.Sprite("GemCave/House"), cave.FanHuiDiYiCeng,
                    () => cave.OpenFanHuiUI(false)).Out(out cave.fanHuiUIGo),
                Kit.Question("丢弃宝石", "丢掉的宝石无法找回，确定丢弃吗？", Icons.Of("Exclaim"), cave.DiuDiaoBaoShi,
                    () => cave.OpenDiuQiUI(false)).Out(out cave.queRenDiuQiGO),
                Kit.Question("分解宝石", "这颗宝石非常珍贵，确定分解吗？", Icons.GemShard, cave.QueDingFenJie,
                    () => cave.OpenQueRenFenJieUI(false)).Out(out cave.queRenFenJieGO),
                SacrificeDialog(cave).Out(out cave.xianJiUIGO));
    }

    /// <summary>
    /// A tap asks whether to go back, which OpenFanHuiUI refuses while the sprite is worn out. The
    /// two trigger names must match those in JingLingIsSleep, which also switches the snoring
    /// plate.
    /// </summary>
    private static Node House(DiXiaChengUIManager cave) =>
        Kit.Clickable(Resources.Sprite("GemCave/House"), () => cave.OpenFanHuiUI(true)).Sized(320, 320).Named("House").Standing()
            .With(
                Kit.Text("精灵的家", 30).At(0, -150),
                Kit.Plate(200, 60).At(170, -60).With(Kit.Text("呼…Z z z", 32)).Bobbing().Hidden().Out(out cave.jingLingDuiHuanGO))
            .Animated(out cave.fangZiAnimator, (animator, house) => animator
                .On("GanHuo", new Clip(0))
                .On("ShuiJiao", Motions.Breathe(house, 3)));

    /// <summary>
    /// The mole speaks every 6 to 14 seconds. SpeechLayout.Build has to fill its bubble, because
    /// DuiBai uses that field without a check.
    /// </summary>
    private static Node Chatterer()
    {
        var mole = new BaoShiNPCClass
        {
            NPCName = "鼹鼠大叔",
            touXiangSprite = Resources.Sprite("GemCave/Mole"),
            fangXiang = FangXiang.right,
            dengDaiTimeMinMax = [6, 14],
            duiBaiNeiRong =
            [
                "越往下挖，宝石越亮。",
                "同色同阶才镶得进去哦。",
                "用不上的宝石就分解吧。",
                "好同伴能找到远古宝石！",
                "精灵累了就让她睡吧。",
            ],
        };
        return new Node().Attach(mole).With(
            Kit.Icon(mole.touXiangSprite, 190).Breathing(),
            SpeechLayout.Build(out mole.baoShiDuiBaiClass, 560, 190).At(-140, 190));
    }

    /// <summary>
    /// The whole row is the button; the gold box with its label has no handler of its own.
    /// PanDuanZheZhao shows either the mask or the sprite's node, never both. The price rows wrap
    /// the whole amount node, so its separate label is discarded.
    /// </summary>
    private static Node Layer(BaoShiDongCengUI row) => Kit.Clickable(null, row.MaoXian).Sized(952, LayerHeight).Attach(row).With(
        Kit.Box(Faces.Plate with { Fill = Palette.Well.WithAlpha(0.55f) }, 940, LayerHeight - 12).Out(out row.zheZhaoGo),
        Kit.Text("", 42).At(-366, 0).Out(out row.cengJiNameText),
        new Node().Out(out row.jingLingGo).With(
            Kit.Box(Faces.Frame with { Outline = Palette.Gold, OutlineWidth = 6 }, 940, LayerHeight - 8),
            Kit.Icon("Gear/Sprite", 176).At(-170, 10).Bobbing(8),
            Kit.Box(Faces.Button(Tone.Gold), 220, 96).At(50, 0).With(Kit.Text("冒险", 40).At(0, 5))),
        Kit.Plate(256, 128).At(328, 0).With(
            Kit.Amount(Icons.Wood, out _).At(0, 30).Set(price => row.needMuCaiText = new PriceRow(price)),
            Kit.Amount(Icons.Ore, out _).At(0, -30).Set(price => row.needKuangShiText = new PriceRow(price))));

    /// <summary>
    /// The plate stays unseen until the manager's Report fires the trigger, whose name must be the
    /// same in both places. Report also colours this image, white for good news and red for a
    /// retreat.
    /// </summary>
    private static Node Report(DiXiaChengUIManager cave) =>
        Kit.Box(Faces.Outlined(Palette.PanelTop, 32) with { Outline = Color.White }, 860, 168).Out(out cave.tiShiImage)
            .With(
                Kit.Icon("Gear/Sprite", 150).At(-334, 0),
                Kit.Message("", 640, 130, 38).Left().At(84, 0).Out(out cave.tiShiText))
            .Animated(out cave.tiShiAnimator, (animator, plate) => animator
                .Entry(Motions.Unseen(plate))
                .On("JingLingTiShi", Motions.Notice(plate, 3)));

    /// <summary>
    /// The close button and the confirm button both run CloseUI, so either one saves the text. An
    /// empty name makes XianJiName draw from the defaults again.
    /// </summary>
    private static Panel SacrificeDialog(DiXiaChengUIManager cave)
    {
        var dialog = new XianJiSheZhi(cave);
        return new Panel("献祭设置", 840, 820).ClosedBy(dialog.CloseUI).Attach(dialog).Body(
            Kit.Icon("GemCave/Sacrifice_0", 280).At(0, 200),
            Kit.Text("挖到传说或远古宝石时，要献祭什么？", 34, 740).At(0, 10),
            Kit.Field("祭品的名字").Set(field => field.MaxLength = 12).At(0, -110).Out(out dialog.shuRuKuang),
            Kit.Button("确定", dialog.CloseUI, Tone.Green).At(0, -290));
    }
}
