/*
 * Builds both task displays and wires them to their components. Mount puts the urgent task's plate
 * among the battle's notes and opens the standing task's panel from a side menu button. Each
 * builder creates the component first, then lays out the labels, bars and images and stores them
 * in its fields, which the component fills in as it runs.
 */
namespace Vexmoor.Game.Battle;

/// <summary>The urgent task's plate at the boss's feet, and the panel of the standing task.</summary>
internal static class TaskLayout
{
    public static void Mount(BattleScene battle)
    {
        battle.Notes.Add(Urgent(battle.Fight).At(44, -318));
        Panel standing = battle.AddPanel(Standing(battle.Hud));
        battle.AddMenuButton(Resources.Sprite("UI_Icon/UI_RenWu"), "任务", () => battle.Hud.OpenCloseUI(standing), atSide: true);
    }

    private static Node Urgent(SkarvelsManager fight)
    {
        // Array order is part of the contract: RenWuKaiShi takes sprite 0 for unlit and 1 for lit,
        // and jiangLiIcon follows the reward constants from Diamonds to Ore. There are three stars
        // because nanDu goes up to 3.
        var task = new RenWuManager(fight)
        {
            xingXing = [Resources.Sprite("Battle/StarUnlit"), Resources.Sprite("Battle/Star")],
            jiangLiIcon = [Icons.Diamond, Icons.Experience, Icons.Key, Icons.Food, Icons.Wood, Icons.Ore],
            stars = [.. Enumerable.Range(0, 3).Select(_ => Kit.Picture(48))],
        };
        // Pressing it while the plate fades out after a task has no effect, as RenWuShiBai returns
        // unless a task is running. StepTask writes the seconds left into its empty label.
        Button giveUp = Kit.Clickable(Faces.Button(Tone.Red), task.RenWuShiBai).Sized(156, 92).Named("Button_FangQi").With(
            Kit.Text("放弃", 28).At(0, 22),
            Kit.Text("", 28, 140).At(0, -10).Out(out task.timeText));
        Node plate = Kit.Box(Faces.Card with { Outline = Palette.Gold, OutlineWidth = 4 }, 640, 164).Hidden().With(
            Kit.Row(0, task.stars).At(-220, 88),
            Kit.Text("", 30, 608).At(0, 44).Out(out task.taskText),
            Kit.Bar(240, 40, Palette.Green, out task.progressBar).At(-184, -26),
            Kit.Picture(56).At(-28, -26).Out(out task.jiangLiImage),
            Kit.Heading("", 30, 144).Left().At(74, -26).Out(out task.amountText),
            giveUp.At(228, -26));

        // The task sits on the outer node, and only the plate inside is shown and hidden. Both
        // endings hide it once faded, long before the next task, which waits at least 30 seconds.
        return new Node("UrgentTask").Attach(task).With(plate).Animated(out task.animator, (a, _) => a
            .On("RW_ChuXian", Motions.PopIn(plate).At(0, plate.Show))
            .On("RW_ChengGong", new Clip(0.5f).Flash(plate, [0.7f, 0]).MoveY(plate, [0, 70]).Fade(plate, [1, 1, 0]).AtEnd(plate.Hide))
            .On("RW_ShiBai", Motions.Shake(plate, 16, 0.5f).Fade(plate, [1, 1, 0]).AtEnd(plate.Hide)));
    }

    private static Panel Standing(GameGUI hud)
    {
        // OnUpdate picks face 0 below the goal and face 1 once it is met; LingQu ignores a press
        // before then.
        var task = new RenWu_ChangGui(hud) { buttonSprite = [Faces.Button(Tone.Dark), Faces.Button(Tone.Green)] };
        return new Panel("任务", 920, 700).Attach(task).Body(
            Kit.Shine(380).At(130, 130),
            Kit.Icon(Icons.Skill(JiNeng.qiLinBi), 190).At(-210, 130),
            Kit.Icon(Icons.Of("ArrowRight"), 72).At(-40, 130),
            Kit.Icon(Icons.Diamond, 180).At(130, 130).Bobbing(),
            Kit.Heading("", 64, 100).At(240, 70).Out(out task.rewardText),
            Kit.Card(840, 220).At(0, -190).With(
                Kit.Text("", 42, 520).Left().At(-126, 46).Out(out task.taskText),
                Kit.Bar(520, 56, Palette.Green, out task.progressBar, out task.progressText).At(-126, -38),
                Kit.Button("", task.OnClick, Tone.Green, 230).At(280, 0).Out(out task.button)));
    }
}
