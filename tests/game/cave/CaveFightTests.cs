/*
 * Tests cave fights with three companions, calling creature methods directly or acting through the
 * game's interface. The constructor runs before each test: it enters the cave, clears the floor
 * and collects the party, so a test meets only what it summons. State lives in the static manager,
 * pool and interface instances, which is why the journey is made first and disposed last. Many
 * expected figures rest on exact integer arithmetic or on the pick level of 3 set in the save.
 */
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
        // A step passes after the clearing and before the companions are collected, so the list
        // reflects the emptied floor.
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
        // Under fangYu a blow of 7 takes 3, half rounded down; once poFang is added the same blow
        // takes the full 7.
        Assert.Equal(3 + 7, monster.HPMax - monster.HP);

        companion.ZhongBuff(Buff.shiHua, true);
        Manager.isQuanJuHuDun = true;
        companion.BeiGongJi(21);
        // The order of rounding shows here: halving 21 to 10 and then tripling gives 30, whereas
        // tripling first would give 31.
        Assert.Equal(30, companion.HPMax - companion.HP);

        // 300 steps of 0.1 make 30 seconds, beyond the 29 that the table test below allows a
        // status to last.
        game.Expect("破防", "防御").Step(300, 0.1f);
        Assert.False(monster.buffClass.IsPoFang || companion.buffClass.IsShiHua || companion.buffZheZhao.Active);

        CaveTable.StatusRow burn = CaveTable.Current.CreatureStatuses.Single(status => status.Buff == Buff.zhaoHuo);
        monster.ZhongBuff(Buff.zhaoHuo, true);
        // Waiting one interval past the end would expose a tick too many.
        game.Wait(burn.Seconds + burn.Interval);
        // The 10 is the damage from the two blows above. Ticks are whole intervals only: 5 seconds
        // at an interval of 2 would give 2.
        Assert.Equal(10 + (int)(burn.Seconds / burn.Interval) * burn.Damage, monster.HPMax - monster.HP);
    }

    [Fact]
    public void OnlyAStatusOnEveryLivingCompanionLocksTheMap()
    {
        PanView map = MoShiKuUIXianShi.Instens.KongZhiLaGan;
        party[0].ZhongBuff(Buff.sleep, true);
        party[1].ZhongBuff(Buff.sleep, true);
        Assert.True(map.Draggable);

        // Two of three asleep leave the map free. Killing the third, who is awake, leaves only
        // sleepers alive, and that locks it.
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
        // The blast takes 50, the bomber's own HP: the companion with 1 HP dies and the two others
        // lose 50 each.
        Assert.Equal((true, 50, 50), (party[0].isDead, party[1].HPMax - party[1].HP, party[2].HPMax - party[2].HP));
        Assert.Equal(bomber.JingHuaConst, MoShiKuUIXianShi.Instens.RenWuShu);

        // Brings the stock to exactly 199, so the first theft takes 100 and the second finds only
        // 99 and takes nothing.
        Manager.AddMoShiShuLiang(199 - Manager.MoShiShuLiang);
        thief.ShiFangMoFa();
        thief.ShiFangMoFa();
        Assert.Equal(99, Manager.MoShiShuLiang);
        thief.BeiGongJi(thief.HP);
        game.Expect("偷取了100颗魔石", "连100块都没有，你这个穷鬼！", "被偷的100已经追回!");
        // At least 199, not exactly, since the kill may bring in stones besides the 100 returned.
        Assert.True(Manager.MoShiShuLiang >= 199);
    }

    [Fact]
    public void ASkillWithoutATargetDoesNothingAndAnOreLosesOnlyThePickLevel()
    {
        // Nothing is in reach on the empty floor, so it is enough that the call does not throw.
        party[0].ShiFangJiNeng();

        MoShiKuKuang ore = ShengWuPool.Instens.kuangShiPrefabs[0]();
        ShengWuPool.Instens.Node.Add(ore.Node).At(700, -1700);
        ore.SetShengWu();
        game.AimAt(ore.Node).Until(() => ore.HP < ore.HPMax);

        // With the pick at level 3, losses come in threes. A broken ore is exempt, since its last
        // blow need not fit what was left.
        Assert.True(ore.isDead || (ore.HPMax - ore.HP) % 3 == 0);
        Assert.Empty(Manager.MoShiKuShengWu);
    }

    [Fact]
    public void TheTextsOfOneVolleyStandApart()
    {
        MoShiKuChongWu companion = party[0];
        companion.BeiGongJi(11);
        companion.BeiGongJi(22);
        companion.ZhongBuff(Buff.sleep, true);

        // They take their places for the frame that is drawn.
        game.Wait(0.3f).Runtime.PrepareDrawing();

        List<CanvasBox> boxes = [.. new[] { "11", "22", "睡眠" }.Select(text => CanvasBox.OfText(game.Label(text)))];
        // Comparing a box only with those after it covers each pair once and keeps a box from
        // being compared with itself.
        Assert.All(boxes.Index(), pair => Assert.DoesNotContain(boxes.Skip(pair.Index + 1), other => other.Overlaps(pair.Item)));
    }

    [Fact]
    public void TheCrosshairPassesOverABodyThatIsNoCreature()
    {
        Node rock = ShengWuPool.Instens.Node.Add(new Node().Attach(Collider.Circle(50))).At(700, -1700);

        // The steps before and after the drag let the crosshair both meet the rock and leave it,
        // so entering and leaving are tried.
        game.AimAt(rock).Step(2).Drag(Vector2.Zero, new Vector2(300, 0)).Step(2);

        Assert.Empty(Manager.ZhuGongDuiXiang);
    }

    /// <summary>
    /// From rank 9 the pet rises to 10 and counts as a pet won; at 10 it cannot rise and a shard is
    /// won instead. The rank ends at 10 in both rows.
    /// </summary>
    [Theory]
    [InlineData(9, 0, 1)]
    [InlineData(10, 1, 0)]
    public void AGoldenChestsPetBecomesAShardOnlyAtFullRank(int rank, long shards, long pets)
    {
        ChongWuClass pet = Roster.suoYouChongWu[71];
        Roster.ZhuBuChengGong(pet);
        pet.jinJie = rank;

        // Three sure entries with their amounts, no gem, the first pet, no stone, the demon stones, no diamonds.
        game.Draws(0, 2000, 0, 1000, 0, 50, 1, 0, 0, 1, 0, 10, 1);
        // Opening uses up the prepared draws in order, so an extra draw added inside would shift
        // the meaning of those after it.
        ShengWuPool.Instens.Node.Add(ChestLayout.GoldenChest()).Component<MSK_JLBaoXiang>().OpenBaoXiang();

        Assert.Equal(shards > 0, game.Step().Shows("您的小白已经满阶,获得 魔物碎片+1"));
        Assert.Equal((10, shards, pets), (pet.jinJie, Manager.MoWuSuiPianShuLiang, Manager.ShouYiTongJi.ChongWu));
    }

    [Fact]
    public void TheShopHealsTheLivingAndSellsAPetForShards()
    {
        CaveTable.GoodRow salve = CaveTable.Current.Goods[1], pet = CaveTable.Current.Goods[5];
        party[0].HP = 1;
        party[1].RemoveHP(party[1].HP);
        // Exactly the price of the pet, so the purchase must bring the shards to 0.
        Manager.AddMoWuSuiPian(pet.Price);

        game.HoldOn(ShengWuPool.Instens.Node.Add(CaveShopLayout.Keeper()).At(700, -1700));
        game.Click(salve.Name).Expect("购买成功，宠物的血量恢复了").Click(pet.Name).Expect("购买成功，获得小青");

        // The salve adds a percentage of full HP, cut to a whole number: 30 percent of 205 would
        // add 61. The dead companion stays at 0.
        Assert.Equal((1 + (long)(salve.Amount / 100f * party[0].HPMax), 0), (party[0].HP, party[1].HP));
        Assert.Equal((1, 0), (Roster.suoYouChongWu[76].jinJie, Manager.MoWuSuiPianShuLiang));
    }

    [Fact]
    public void ALordKilledAfterTimeHasRunOutWinsNothing()
    {
        ShengWuPool.Instens.ZhaoHuanLingZhu();
        MoShiKuGuaiWu lord = game.The<MoShiKuGuaiWu>();
        // The run ends while the lord still stands, so the kill below comes too late to count as a
        // win or raise the best difficulty.
        MoShiKuUIXianShi.Instens.GameOver();

        game.Click("离开");
        lord.BeiGongJi(lord.HP);

        Assert.Equal((false, 1), (Manager.IsMaoXianChengGong, Manager.MoShiKuNanDu_Best));
    }

    [Fact]
    public void EveryCreatureOfTheTableCanBeSetUpAndHasItsPictures()
    {
        CaveTable table = CaveTable.Current;
        // Creating a creature makes the game ask for its pictures, so any that are absent turn up
        // in MissingResources, checked below.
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
        // Takes the last creature listed as the one just created, which matters when a test
        // summons two.
        MoShiKuGuaiWu monster = game.All<MoShiKuGuaiWu>()[^1];
        // Replaces the skills from the table, so by default the monster has only wu and casts
        // nothing that would disturb the figures.
        monster.jiNeng = [skill];
        return monster;
    }
}
