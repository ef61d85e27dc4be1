namespace Vexmoor.Tools.Campaigns;

/// <summary>Chooses the next fight: the new stage when it looks winnable, else the cleared one whose drops help most.</summary>
internal sealed class Planner(Journey game) : Habit(game)
{
    private const double ShortestPatience = 200, LongestPatience = 360;

    /// <summary>What a fight costs besides itself, and what going to another stage does.</summary>
    private const double PauseSeconds = 3, TravelSeconds = 8;

    /// <summary>How much better another stage must pay before the player moves to it.</summary>
    private const double Inertia = 1.3;

    /// <summary>The combo adds one to the damage factor about this often, up to a factor of 5.</summary>
    private const double ComboStep = 70;

    /// <summary>Damage a second for each point of combat power, without a combo; learned from the fights.</summary>
    private double rate = 5;
    private double secondsSinceAdvance, secondsSinceLoss, powerAtLoss;
    private readonly Dictionary<Stage, double> shunnedBelowPower = [];

    public static Stage? Frontier => Stage.All.Where(stage => !stage.IsCleared).Select(stage => (Stage?)stage).FirstOrDefault();

    /// <summary>The longest fight that the player would now sit through; it grows while she is stuck.</summary>
    public double Patience => Math.Min(ShortestPatience + secondsSinceAdvance / 12, LongestPatience);

    private static double Power => Math.Max(1.0, PlayerDataModel.zhanDouLi);

    public Stage Choose(Stage current, Stage frontier)
    {
        bool isReady = Power > powerAtLoss * 1.15 || secondsSinceLoss > 900;
        if (isReady && (frontier.Number == 1 || Estimate(frontier) < Patience))
            return frontier;
        return SignInTask() ?? BestFarm(current) ?? frontier;
    }

    public void Learn(Bout bout, bool wasNew)
    {
        if (bout is { Seconds: > 20, Dealt: > 0 } && (wasNew || bout.IsWon))
            rate = double.Lerp(rate, Effort(bout.Stage) * bout.Dealt / Work(bout.Seconds) / Power, 0.3);
        secondsSinceAdvance += bout.Seconds + PauseSeconds;
        secondsSinceLoss += bout.Seconds + PauseSeconds;
        if (wasNew)
            (powerAtLoss, secondsSinceLoss) = (bout.IsWon ? 0 : Power, 0);
        if (wasNew && bout.IsWon)
            secondsSinceAdvance = 0;
        if (!wasNew && !bout.IsWon)
            shunnedBelowPower[bout.Stage] = Power * 1.3;
    }

    /// <summary>What one more win of a stage would add to the party.</summary>
    public static double WorthOfWin(Stage stage, Party party) => stage.Boss.GetDiaoLuoZhuangBei(stage.Difficulty)
        .Where(item => item.level < item.levelMax).Sum(party.WorthOfLevel) * stage.Boss.GetDiaoLuoGaiLv(stage.Difficulty);

    /// <summary>The seconds of a fight, each counted by the combo factor that it has reached.</summary>
    private static double Work(double seconds) => Enumerable.Range(0, 5).Sum(step => Math.Max(0, seconds - step * ComboStep));

    private static double Effort(Stage stage) =>
        stage.TotalHp * stage.HellGuard / stage.ElementFactor(PetKeeper.BestAgainst(stage));

    private double Estimate(Stage stage)
    {
        double work = Effort(stage) / rate / Power;
        return Enumerable.Range(1, 5).Min(factor => work / factor + ComboStep * (factor - 1) / 2);
    }

    private Stage? SignInTask()
    {
        var task = new Stage(Player.GetRenWuBossID(PlayerDataModel.qianDaoTianShu));
        bool isOpen = PlayerDataModel.qianDaoDengDai == 0 && Player.QianDaoJinDu < 1;
        return isOpen && task.IsCleared && Estimate(task) < 30 ? task : null;
    }

    private Stage? BestFarm(Stage current)
    {
        var party = new Party();
        return Stage.All.Where(stage => stage.IsCleared && Power > shunnedBelowPower.GetValueOrDefault(stage))
            .Select(stage => (Stage: stage, Seconds: Estimate(stage)))
            .Where(farm => farm.Seconds < Patience)
            .OrderByDescending(farm => farm.Stage == current
                ? Inertia * Gain(farm.Stage) / (farm.Seconds + PauseSeconds)
                : Gain(farm.Stage) / (farm.Seconds + PauseSeconds + TravelSeconds))
            .Select(farm => (Stage?)farm.Stage).FirstOrDefault();

        // With no drop left to want, the experience of a tough boss still counts for a little.
        double Gain(Stage stage) => WorthOfWin(stage, party) + 1e-5 * stage.TotalHp / rate / Power;
    }
}
