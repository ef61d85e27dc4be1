namespace Vexmoor.Tools;

// The way into the mini-games, and their moves.
public sealed partial class Journey
{
    /// <summary>From the hub through an entrance's preview into its scene.</summary>
    public Journey EnterMiniGame(Landmark entrance) =>
        Click(entrance.ToString()).Click("进入").Until(() => Scene != "Level_GuanKa").Step(2);

    /// <summary>Pulls good teeth, of which none may be out yet.</summary>
    public Journey PullGoodTeeth(int count) => Enumerable.Range(0, BaYaManager.Teeth)
        .Where(id => id != The<BaYaManager>().suiJiYaChiID).Take(count)
        .Aggregate(this, (game, id) => game.Click($"Tooth{id}").Wait(0.62f));

    public Journey PullBadTooth() => Click($"Tooth{The<BaYaManager>().suiJiYaChiID}");

    /// <summary>Holds a hair until it is out.</summary>
    public Journey PullOut(TouFaClass hair)
    {
        Press(hair.Node);
        for (int i = 0; i < 30 && hair.touFaHP > 0; i++)
            Step(seconds: 0.25f);
        return Release();
    }

    /// <summary>Taps undug cells of the dig's board that hold a treasure, or that are empty.</summary>
    public Journey Dig(int count, bool treasure = true) => All<WaBao_QiPanGe>()
        .Where(cell => !cell.isOpen && WaBaoManager.Instance.qiPanArry[cell.qiPanID] == 1 == treasure).Take(count)
        .Aggregate(this, (game, cell) => game.Click(cell.Node));

    /// <summary>Types digits on the chest's keypad and tries them.</summary>
    public Journey Guess(string digits) => digits.Aggregate(this, (game, digit) => game.Click($"Key{digit}")).Click("开锁");

    /// <summary>Starts a game of the chest whose code is 1123.</summary>
    public Journey StartChest() => Draws(1, 6, 1, 1).Click("开始(");
}
