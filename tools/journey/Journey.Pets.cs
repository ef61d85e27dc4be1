namespace Vexmoor.Tools;

// The moves that journeys among the pets share.
public sealed partial class Journey
{
    /// <summary>From the hub, through the bush, into the catching scene.</summary>
    public Journey EnterCatch() => Click("Bush").Click("手动抓捕").Click("确定").UntilScene("Level_ChongWu");

    /// <summary>Dismisses the catching instructions and waits for the timing bar.</summary>
    public Journey StartCatch() => WaitFor("开始抓捕").Click("开始抓捕").Until(() => All<HRController>().Count > 0).Step();

    /// <summary>Watches the pointer and presses at a moment that earns each rating in turn.</summary>
    public Journey PressFor(params HRController.Score[] scores) =>
        scores.Aggregate(this, (game, score) => game.Until(() => The<HRController>().GetScore() == score).ClickAt(0, 0));

    /// <summary>Selects a pet in the pet screen's list.</summary>
    public Journey SelectPet(int id) => Click(All<ChongWuUIIcon_New>().Single(icon => icon.chongWuClass?.chongWuID == id).Node);

    /// <summary>Opens a fusion pet from the fusion screen's list.</summary>
    public Journey SelectFusion(int id) => Click(All<GaoJiChongWuIcon>().Single(icon => icon.chongWu.chongWuID == id).Node);
}
