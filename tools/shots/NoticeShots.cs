namespace Vexmoor.Tools;

/// <summary>
/// Crowded moments for the tips and notices: rewards over the tutorial, a level-up, forging fast in the equipment panel and at the forge, and forging refused, the
/// weekend event's notice over the map and over the offline report, and the difficulty list.
/// </summary>
public sealed class NoticeShots : IShots
{
    public void Take(Camera camera)
    {
        using (Journey tutorial = Journey.From(Saves.New).EnterStage(1).ToTheSkillHint())
            camera.Shoot(tutorial.KillBoss(), "notices-first-kill", 2);

        using (Journey battle = Journey.From(Saves.Early).EnterStage(11))
        {
            Player.AddJingYan(100_000_000);
            battle.Click("升级").Click(battle.The<UP_Heros>().button);
            camera.Shoot(battle, "notices-level-up", 0.2f);
        }

        ShootForging(camera, "notices-forging", stage: 11, heroes: 1, wood: 40_000, "装备", forges: 12);
        ShootForging(camera, "notices-forging-at-the-forge", stage: 30, heroes: 6, wood: 400_000_000, "Forge", forges: 8);

        foreach (bool inBattle in (bool[])[false, true])
        {
            using Journey refused = Journey.From(Saves.New, save => Saves.Reach(save, 11, eliteStages: 0, heroes: 1, level: 1, itemLevel: 1));
            if (inBattle)
                refused.EnterStage(1);
            camera.Shoot(refused.Click("装备").Click("锻造"), inBattle ? "notices-forge-refused-in-battle" : "notices-forge-refused", 0.4f);
        }

        Weekend(camera);

        using Journey hub = Journey.From(Saves.Late).AnnounceRedPackets(TimeSpan.FromHours(-1)).Wait(3);
        camera.Shoot(hub.Skip(TimeSpan.FromMinutes(5)).WaitFor("注意！红包 出现啦～"), "notices-packet", 0.2f);
        camera.Shoot(hub.Wait(2.5f).Click("Stage1").Click("Difficulty"), "notices-difficulty-list");
    }

    /// <summary>The weekend event's first packet, which flies at once on every visit, wherever the map was left.</summary>
    private static void Weekend(Camera camera)
    {
        foreach ((string name, PreparedSave save, float map) in (ReadOnlySpan<(string, PreparedSave, float)>)
            [("new", Saves.New, 2500), ("late", Saves.Late, 2500), ("new-desert", Saves.New, 1200)])
        {
            using Journey game = Journey.From(save, _ => Prefs.SetFloat("DiTuZuoBiao_Key", map), new() { WeekendEvent = true });
            camera.Shoot(game, $"notices-weekend-{name}", 0.4f);
        }

        using Journey away = Journey.From(Saves.Late, options: new() { WeekendEvent = true }).Restart(TimeSpan.FromHours(3));
        camera.Shoot(away, "notices-weekend-offline-report", 0.4f);
    }

    // Forges in a row from a new save brought to the stage, wood and ore given, and the panel opened by its button.
    private static void ShootForging(Camera camera, string name, uint stage, int heroes, ulong wood, string opener, int forges)
    {
        using Journey forge = Journey.From(Saves.New, save =>
        {
            Saves.Reach(save, stage, eliteStages: 0, heroes: heroes, level: 1, itemLevel: 1);
            (save.ziYuanDate.MuCaiShuLiang, save.ziYuanDate.KuangShiShuLiang) = (wood, wood);
        }).Click(opener);
        for (int i = 0; i < forges; i++)
            forge.Click("锻造").Wait(0.1f);
        camera.Shoot(forge, name, 0.1f);
    }
}
