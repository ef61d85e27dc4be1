namespace Vexmoor.Tests.Game.Cave;

/// <summary>The rules of a fight, on a floor that holds only what each test summons.</summary>
public sealed class CaveFightTests : IDisposable
{
    private const int FireBreather = 2;
    private readonly Journey game = Journey.AtCave([FireBreather, 0, 5], trained: true, save => save.MoShiKuDate.MoGaoLevel = 3);
    private readonly List<MoShiKuChongWu> party;

    public CaveFightTests()
    {
        game.OpenCaveLobby().EnterCave().Click("开始冒险");
        MoShiKuUIXianShi.Instens.XiaoHuiShengWu();
        party = game.Step().All<MoShiKuChongWu>();
    }

    private static MoShiKuManager Manager => MoShiKuManager.Instens;

    public void Dispose() => game.Dispose();

    [Fact]
    public void StatusesChangeBlowsAndEndByTheirTimers()
    {
        MoShiKuGuaiWu monster = Summon();
        MoShiKuChongWu companion = party[0];
        monster.ZhongBuff(Buff.fangYu, true);
        monster.BeiGongJi(7);
        monster.ZhongBuff(Buff.poFang, true);
        monster.BeiGongJi(7);
        Assert.Equal(3 + 7, monster.HPMax - monster.HP);

        companion.ZhongBuff(Buff.shiHua, true);
        Manager.isQuanJuHuDun = true;
        companion.BeiGongJi(21);
        Assert.Equal(30, companion.HPMax - companion.HP);

        game.Expect("破防", "防御").Step(300, 0.1f);
        Assert.False(monster.buffClass.IsPoFang || companion.buffClass.IsShiHua || companion.buffZheZhao.Active);

        CaveTable.StatusRow burn = CaveTable.Current.CreatureStatuses.Single(status => status.Buff == Buff.zhaoHuo);
        monster.ZhongBuff(Buff.zhaoHuo, true);
        game.Wait(burn.Seconds + burn.Interval);
        Assert.Equal(10 + (int)(burn.Seconds / burn.Interval) * burn.Damage, monster.HPMax - monster.HP);
    }

    [Fact]
    public void OnlyAStatusOnEveryLivingCompanionLocksTheMap()
    {
        PanView map = MoShiKuUIXianShi.Instens.KongZhiLaGan;
        party[0].ZhongBuff(Buff.sleep, true);
        party[1].ZhongBuff(Buff.sleep, true);
        Assert.True(map.Draggable);

        party[2].RemoveHP(party[2].HP);
        Assert.False(map.Draggable);

        game.Until(() => map.Draggable, 29);
    }

    [Fact]
    public void ABombReachesEveryoneAndAThiefGivesBackWhenKilled()
    {
        MoShiKuGuaiWu bomber = Summon(JiNeng.fangZhiZhaDan), thief = Summon(JiNeng.touQie);
        (party[0].HP, bomber.HP) = (1, 50);
        bomber.ShiFangMoFa();
        Assert.Equal((true, 50, 50), (party[0].isDead, party[1].HPMax - party[1].HP, party[2].HPMax - party[2].HP));
        Assert.Equal(bomber.JingHuaConst, MoShiKuUIXianShi.Instens.RenWuShu);

        Manager.AddMoShiShuLiang(199 - Manager.MoShiShuLiang);
        thief.ShiFangMoFa();
        thief.ShiFangMoFa();
        Assert.Equal(99, Manager.MoShiShuLiang);
        thief.BeiGongJi(thief.HP);
        game.Expect("偷取了100颗魔石", "连100块都没有，你这个穷鬼！", "被偷的100已经追回!");
        Assert.True(Manager.MoShiShuLiang >= 199);
    }

    [Fact]
    public void ASkillWithoutATargetDoesNothingAndAnOreLosesOnlyThePickLevel()
    {
        party[0].ShiFangJiNeng();

        MoShiKuKuang ore = ShengWuPool.Instens.kuangShiPrefabs[0]();
        ShengWuPool.Instens.Node.Add(ore.Node).At(700, -1700);
        ore.SetShengWu();
        game.AimAt(ore.Node).Until(() => ore.HP < ore.HPMax);

        Assert.True(ore.isDead || (ore.HPMax - ore.HP) % 3 == 0);
        Assert.Empty(Manager.MoShiKuShengWu);
    }

    [Fact]
    public void ALordKilledAfterTimeHasRunOutWinsNothing()
    {
        ShengWuPool.Instens.ZhaoHuanLingZhu();
        MoShiKuGuaiWu lord = game.The<MoShiKuGuaiWu>();
        MoShiKuUIXianShi.Instens.GameOver();

        game.Click("离开");
        lord.BeiGongJi(lord.HP);

        Assert.Equal((false, 1), (Manager.IsMaoXianChengGong, Manager.MoShiKuNanDu_Best));
    }

    [Fact]
    public void EveryCreatureOfTheTableCanBeSetUpAndHasItsPictures()
    {
        CaveTable table = CaveTable.Current;
        foreach (int id in table.Monsters.Concat(table.Lords).Concat(table.WildPets.Keys).Append(table.Chest.Monster))
            ShengWuPool.Instens.ChuangJianTeDingGuai(Vector2.Zero, id);

        Assert.All(table.Help, page => Assert.True(game.Runtime.Art.Contains(page.Picture)));
        Assert.DoesNotContain(game.Runtime.MissingResources, path => path.StartsWith("Cave") || path.StartsWith("ChongWu"));
        // A status that outlasted a death would greet the revived companion.
        Assert.All(table.CreatureStatuses, status => Assert.InRange(status.Seconds, 1, 29));
    }

    private MoShiKuGuaiWu Summon(JiNeng skill = JiNeng.wu)
    {
        ShengWuPool.Instens.ChuangJianTeDingGuai(Vector2.Zero, CaveTable.Current.Monsters[0]);
        MoShiKuGuaiWu monster = game.All<MoShiKuGuaiWu>()[^1];
        monster.jiNeng = [skill];
        return monster;
    }
}
