namespace Vexmoor.Tools;

/// <summary>Crowded moments for the tips and notices: rewards over the tutorial, a level-up, forging fast, and the difficulty list.</summary>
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

        using (Journey forge = Journey.From(Saves.New, save =>
        {
            Saves.Reach(save, 11, eliteStages: 0, heroes: 1, level: 1, itemLevel: 1);
            (save.ziYuanDate.MuCaiShuLiang, save.ziYuanDate.KuangShiShuLiang) = (40_000, 40_000);
        }).Click("装备"))
        {
            for (int i = 0; i < 12; i++)
                forge.Click("锻造").Wait(0.1f);
            camera.Shoot(forge, "notices-forging", 0.1f);
        }

        using Journey hub = Journey.From(Saves.Late).AnnounceRedPackets(TimeSpan.FromHours(-1)).Wait(3);
        camera.Shoot(hub.Skip(TimeSpan.FromMinutes(5)).WaitFor("注意！红包 出现啦～"), "notices-packet", 0.2f);
        camera.Shoot(hub.Wait(2.5f).Click("Stage1").Click("Difficulty"), "notices-difficulty-list");
    }
}
