namespace Vexmoor.Tools.Campaigns;

/// <summary>Takes the best pets into the cave, a floor deeper after each easy win, and sends them mining overnight.</summary>
internal sealed class CaveRunner(Journey game) : Habit(game)
{
    private const float EasyWinSeconds = 200;

    private int floor = 1;

    public static bool HasOpened => BossPool.Instens.suoYouBoss[CaveTable.Current.UnlockBoss].tongGuan == 1;

    /// <summary>The runs so far: the floor, and the seconds of a win.</summary>
    public List<(int Floor, float? Seconds)> Runs { get; } = [];

    /// <summary>Whether a run would leave stamina for the night, and its stones would not be lost to the cap.</summary>
    public static bool IsWorthARun => HasOpened && !Cave.IsPaiQian && Cave.TiLi > 1 && Cave.moShiShuLiang < Cave.LevelUpNeedMoShi;

    private static MoShiKuUIXianShi Hud => MoShiKuUIXianShi.Instens;

    public void CollectDispatch()
    {
        if (!Cave.PaiQianIsOver())
            return;
        Visit(Landmark.CaveEntrance).Click("领取收获");
        Dismiss();
    }

    public void SendDispatch()
    {
        if (!HasOpened || Cave.IsPaiQian || Cave.TiLi == 0)
            return;
        OpenLobby();
        Game.Click("派遣").Click("出发");
        Dismiss();
    }

    public void Explore()
    {
        OpenLobby();
        UI_MoShiKuYuLan.Instens.RemoveNanDu(Cave.MoShiKuNanDu_Max);
        UI_MoShiKuYuLan.Instens.AddNanDu(floor - 1);
        floor = Cave.moShiKuNanDu_DangQian;
        Game.EnterCave().Click("开始冒险");
        Clear<MoShiKuGuaiWu>(() => Cave.isMaoXianChengGong);
        float? seconds = Cave.isMaoXianChengGong ? Hud.DangQianTime : null;
        Runs.Add((floor, seconds));
        floor = Math.Max(1, floor + (seconds is null ? -1 : seconds < EasyWinSeconds ? 1 : 0));
        if (seconds is not null)
            Loot();
        Hud.FanHuiZhuJieMian();
        Game.UntilScene("Level_GuanKa");
        Dismiss();
    }

    private void OpenLobby()
    {
        Visit(Landmark.CaveEntrance);
        Pets.xieDaiChongWu?.QuXiaoXieDai();
        foreach (ChongWuClass pet in OwnedPets.Where(pet => pet.isMaoXian))
            pet.SetMaoXian(pet.maoXianWeiZhi, false);
        int slots = CaveTable.Current.SlotLevels.Count(level => level <= Cave.moGaoLevel);
        foreach (var (slot, pet) in PetKeeper.Fighters.Take(slots).Index())
            pet.SetMaoXian(slot, true);
        Linger(slots);
    }

    /// <summary>Keeps the crosshair on the nearest creature of a kind until the goal is met or the time is up.</summary>
    private void Clear<T>(Func<bool> done) where T : MoShiShengWuClass
    {
        while (!done() && !Hud.IsGameOver)
        {
            if (Time.Scale == 0 || Prompts.wenBenTiShiGO.Active)
                Dismiss();
            else if (Game.All<T>().MinBy(creature => creature.Node.CanvasPosition.Length()) is { } nearest)
                Game.AimAt(nearest.Node);
            Linger(1);
        }
    }

    private void Loot()
    {
        Linger(2);
        if (Prompts.wenBenTiShiGO.Active)
            Game.Close();
        Game.Click("去开宝箱");
        foreach (MSK_JLBaoXiang chest in Game.All<MSK_JLBaoXiang>().Take(Cave.jinYaoShi))
        {
            Dismiss();
            Game.AimAt(chest.Node);
            Linger(2);
            if (Hud.jiangLiBaoXiangUI.Node.Active)
                Game.Click("打开");
        }

        Dismiss();
        double deadline = Time.RealElapsed + 40;
        Clear<MoShiKuKuang>(() => Time.RealElapsed > deadline || Game.All<MoShiKuKuang>().Count == 0);
    }
}
