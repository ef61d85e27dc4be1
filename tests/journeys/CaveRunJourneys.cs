/*
 * Plays runs inside the cave: winning and looting the first floor, a wipe with revival and
 * timeout, chests, towers and the shop, and the placement of the shop keeper. Start goes through
 * the lobby with one pet, and the tests then hunt, hold on objects or advance time in fixed steps.
 * Cave holds the run's keys, tallies and boosts, while CaveRun holds its clock, map and goal
 * state. Random outcomes that matter are fixed with Draws just before the action that consumes
 * them.
 */
namespace Vexmoor.Tests.Journeys;

public sealed class CaveRunJourneys
{
    private static MoShiKuManager Cave => MoShiKuManager.Instens;
    private static MoShiKuUIXianShi CaveRun => MoShiKuUIXianShi.Instens;

    [Fact]
    public void TheFirstFloorIsWonLootedAndLeft()
    {
        using Journey game = Start(pet: 64, trained: true).Expect("魔石窟第1层", "收集魔物精华:0.0%", "4分59秒后结束");
        Assert.Equal(5, game.All<MoShiKuGuaiWu>().Count(monster => monster.Node.Tag == CaveTags.Monster));
        Assert.Equal(4, game.All<MoShiKuKuang>().Count);

        // The boss appears once the floor's goal is met, so two frames pass before the
        // announcement is read. He is then the single monster left, and no gate remains.
        game.Hunt(() => CaveRun.IsRenWuWanCheng).Step(2).Expect("领主已经被召唤！", "击败本层领主，可获得金钥匙", "(领主)");
        Assert.Single(game.All<MoShiKuGuaiWu>());
        Assert.Empty(Scenes.FindByTag(CaveTags.Gate));

        game.Hunt(() => Cave.IsMaoXianChengGong).Expect("第1层挑战成功", "魔石窟新难度解锁", "恭喜完成【第1层】挑战，开启宝箱然后离开这里");
        // Taken at the moment of victory. The looting below must not move it, and the lobby later
        // shows it in whole seconds as the fastest clear.
        float time = CaveRun.DangQianTime;
        game.Close().Click("去开宝箱");
        Assert.Equal(2, Cave.JinYaoShi);

        List<MSK_JLBaoXiang> chests = game.All<MSK_JLBaoXiang>();
        // The run's tally may already hold wood, so the chest's share is measured as a difference.
        long wood = Cave.ShouYiTongJi.MuCai;
        game.HoldOn(chests[0].Node).Click("窥探").Expect("需要魔镜才可以！").Click("打开").Click("打开").Expect("宝箱已经打开！").Close();
        Assert.InRange(Cave.ShouYiTongJi.MuCai - wood, 2000, 2999);
        // Two keys opened the first two chests, so the third is refused.
        game.HoldOn(chests[1].Node).Click("打开").Close().HoldOn(chests[2].Node).Click("打开").Expect("金钥匙不足！").Close();
        Assert.Equal(time, CaveRun.DangQianTime);

        // An unspent key is carried out of the cave to show that it is gone once the run is over.
        Cave.AddJinYaoShi(1);
        game.HoldOn(game.Named(CaveTags.Exit)).Click("离开").UntilScene("Level_GuanKa", 1.1f);
        game.OpenCaveLobby().Expect("1/2", "体力：2 / 3", "最速通过:" + TimeGetter.Instance.JiSuanTime((long)time));
        Assert.Equal(0, Cave.JinYaoShi);
    }

    [Fact]
    public void AWipeLocksTheMapUntilTheRevivalAndTheClockEndsTheRun()
    {
        using Journey game = Start(pet: 0, trained: false);
        MoShiKuChongWu companion = game.The<MoShiKuChongWu>();
        MoShiKuGuaiWu monster = game.The<MoShiKuGuaiWu>();
        bool Drags()
        {
            Vector2 before = CaveRun.mapTransform.Position;
            // Pulls towards the side opposite the map's present offset, so that a map already at
            // its edge isn't mistaken for a locked one.
            game.Drag(Vector2.Zero, new Vector2(before.X > 0 ? -100 : 100, 0));
            return CaveRun.mapTransform.Position != before;
        }

        // The burn lands on a companion whom the fireball has just killed; the next cast finds nobody.
        (companion.HP, monster.jiNeng) = (1, [JiNeng.xiaoHuoQiu]);
        monster.ShiFangMoFa();
        monster.ShiFangMoFa();
        // 290 steps of 0.1 are 29 seconds, just short of the revival. The one-second wait below
        // reaches it, and the map can be dragged again.
        game.Step(290, 0.1f);
        Assert.False(Drags());
        game.Wait(1);
        Assert.Equal(companion.HPMax, companion.HP);
        Assert.True(Drags());

        // The 10 seconds under the statistics panel don't count. Without them the clock has run 29
        // + 1 + 268 = 298 seconds, so the run is still on, and the last 2 seconds complete the
        // five minutes.
        game.Click("统计").Step(100, 0.1f).Close().Step(2680, 0.1f).ExpectNo("时间到").Step(20, 0.1f).Expect("时间到");
        Assert.False(game.CanClick("Close"));
        game.Click("离开").UntilScene("Level_GuanKa");
        Assert.Equal((1, 1), (Time.Scale, Cave.MoShiKuNanDu_Best));
    }

    [Fact]
    public void AChestPaysOnceATowerBoostsForAWhileAndTheShopRunsOut()
    {
        using Journey game = Start(pet: 0, trained: false);
        CaveTable table = CaveTable.Current;
        Node floor = ShengWuPool.Instens.Node;

        game.Draws(1);
        Node chest = floor.Add(ChestLayout.Chest()).At(-700, -1700);
        // Aiming away and back at the opened chest must neither pay again nor stop time with a new
        // panel.
        game.HoldOn(chest).Expect(table.Chest.Name).Click("打开").AimAt(floor.Add(new Node()).At(0, -1700)).AimAt(chest).Wait(1.5f);
        Assert.Equal(1, Time.Scale);
        Assert.Equal(table.Chest.Amounts[0], Cave.GetTongJi(table.Chest.Kinds[0]));

        game.Draws(0);
        game.HoldOn(floor.Add(ChestLayout.Chest()).At(-350, -1700)).Click("打开").Expect("不好！宝箱里跳出了宝箱怪");
        // The mimic is removed at once so that it can't interfere with the tower and shop steps.
        game.All<MoShiKuGuaiWu>().Single(monster => monster.shengWuID == table.Chest.Monster).XiaoHui();

        game.Step().Draws((int)ZengYiTaEnum.minJie);
        game.HoldOn(floor.Add(TowerLayout.Tower()).At(100, -1700)).Expect("黄色水晶之塔").Click("触摸").Expect("增益塔效果：攻击速度强化");
        Assert.True(Cave.isQuanJuJiSu);

        CaveTable.GoodRow mirror = table.Goods[3];
        game.HoldOn(floor.Add(CaveShopLayout.Keeper()).At(700, -1700)).Click("小白").Expect("魔物碎片不足！");
        // Runs Stock + 1 times: the extra click meets an empty shelf and, as the balance below
        // shows, costs nothing.
        for (int i = 0; i <= mirror.Stock; i++)
            game.Click(mirror.Name);
        game.Expect("商品库存不足！").Close().Until(() => !Cave.isQuanJuJiSu, 200);
        Assert.Equal((mirror.Stock * mirror.Amount, 1), (Cave.MoJing, Time.Scale));
        Assert.Equal(5000 - mirror.Stock * mirror.Price, Player.BaoShi);
    }

    [Fact]
    public void WhereverTheShopKeeperStandsTheButtonsLeaveHisNameClear()
    {
        // The golden tree always brings him.
        using Journey game = Journey.AtCave([0], edit: _ => ShengMingShuDate.GetIntance().JiHuoHuangJinShu())
            .OpenCaveLobby().EnterCave().Click("开始冒险").Wait(2.5f);
        Node keeper = game.The<MoShiKuNPC>().Node;
        // Moves the same keeper to every spawn point in turn, because his name label shifts on the
        // canvas with him. The step before measuring lets the label follow.
        foreach (Node place in ShengWuPool.Instens.shuaNPCDian)
        {
            keeper.Position = place.Position;
            CanvasBox name = CanvasBox.OfText(game.Step().Label("矿洞商人"));
            Assert.All(["统计", "指南"], button => Assert.False(CanvasBox.Of(game.Control(button)).Overlaps(name), $"{button} covers {name}"));
        }
    }

    private static Journey Start(int pet, bool trained) => Journey.AtCave([pet], trained).OpenCaveLobby().EnterCave().Click("开始冒险");
}
