/*
 * Drives the cave lobby through its visible labels and buttons: the shut entrance, the pet slots,
 * timed dispatches, stamina purchases and pickaxe upgrades. A test builds a Journey from a save,
 * sometimes edited first, and chains clicks with the texts they must produce. Cave and the pet
 * objects are read directly where the screen alone can't prove the state.
 */
namespace Vexmoor.Tests.Journeys;

public sealed class CaveLobbyJourneys
{
    private static MoShiKuManager Cave => MoShiKuManager.Instens;

    [Fact]
    public void TheEntranceIsShutUntilItsBossIsClearedOnElite()
    {
        using var game = Journey.From(Saves.Mid);

        game.OpenCaveLobby().ExpectNo("出战同伴");

        Assert.Equal(Color.Black, ((Button)game.Named("CaveEntrance")).Color);
    }

    [Fact]
    public void ASlotIsFilledThroughThePickerAndEmptiedByAClick()
    {
        // The edit takes the pet out of its slot first, since the steps below start from an empty
        // Slot0.
        using var game = Journey.AtCave([0], edit: save => save.chongWuDate.SuoYouChongWuDate[0].IsMaoXian = -1).OpenCaveLobby();
        game.Expect("等级：1", "攻击：1", "魔石库存：100", "0 / 100", "地狱之力：1", "体力：3 / 3", "1/1", "最速通过:无", "修复到:50%");
        game.Click("进入冒险").Expect("没有添加同伴！").Click("派遣").Expect("没有添加同伴或者体力不支！");
        Assert.False(game.CanClick("Slot1"));

        game.Click("Slot0").Click("上阵");
        ChongWuClass pet = Cave.GetWaKuangChongWu(0)!;
        Assert.Equal(pet.TouXiang, game.The<XuanZeButton>().chongWuTouXiangImage.Sprite);
        game.Click("Slot0").ExpectNo("选择同伴");
        Assert.False(pet.IsMaoXian);

        // A pet that leaves its slot elsewhere, as in a fusion, is forgotten.
        game.Click("Slot0").Click("上阵").Close();
        pet.SetMaoXian(0, false);
        game.OpenCaveLobby().Click("Slot0").Expect("选择同伴");
        Assert.Single(game.All<MaoXianChongWuUI>());
    }

    [Fact]
    public void ADispatchIsCollectedAfterARestartAndACancelledOnePaysNothing()
    {
        using var game = Journey.AtCave([0]).OpenCaveLobby();

        game.Click("派遣").Expect("-1", "1时0分", "+5").Click("出发").Expect("派遣成功～", "体力：2 / 3", "派遣中，请等待：59分59秒");
        Assert.False(game.CanClick("进入冒险") || game.CanClick("派遣") || game.CanClick("Slot0") || game.CanClick("领取收获"));

        game.Restart(TimeSpan.FromHours(1)).WaitFor("您离线时间为").Click("收下");
        game.OpenCaveLobby().Expect("派遣已经完成！").Click("领取收获").Expect("魔石 + 5").Click("收下");
        // The second dispatch takes stamina from 2 to 1, while its cancellation leaves the stock
        // at the 5 stones earned by the first.
        game.Click("派遣").Click("出发").Click("取消派遣").Click("确定").Expect("体力：1 / 3", "5 / 100").ExpectNo("派遣中");
    }

    [Fact]
    public void WithoutNetworkTimeADispatchShowsNoDurationAndNoNewOneStarts()
    {
        using var game = Journey.AtCave([0]).OpenCaveLobby().Click("派遣").Click("出发");

        game.Network.Offline = true;
        game.Skip(TimeSpan.FromHours(2)).WaitFor("请连接网络");

        Assert.NotNull(game.Label("派遣中，请等待："));
        Assert.False(game.CanClick("领取收获"));
        // The first dispatch left 2 / 3, so the refused start costs no stamina.
        game.Click("取消派遣").Click("确定").Click("派遣").Click("出发").Expect("派遣资源不足！", "体力：2 / 3");
    }

    [Fact]
    public void StaminaIsBoughtBackAndAHigherPickOpensASlot()
    {
        int level = 0;
        using var game = Journey.AtCave([0], edit: save =>
        {
            // One level short of the second slot, so the single upgrade below opens Slot1. The
            // variable is filled while the save is built, before the expected text reads it.
            level = CaveTable.Current.SlotLevels[1] - 1;
            // MoKuTiLi counts stamina spent: 3 leaves none, and one purchase then shows 1 / 3. The
            // stones cover one upgrade but not a second.
            Date_MoShiKu cave = save.MoShiKuDate;
            (cave.MoKuTiLi, cave.ChongZhiTime) = (3, (ulong)TimeGetter.Instance.ChongZhiTime);
            (cave.MoGaoLevel, cave.MoShiShuLiang, cave.MoKuNanDuBest) = ((uint)level, 85 * (ulong)level, 2);
        }).OpenCaveLobby();

        game.Click("进入冒险").Expect("体力不足！");
        game.Click("购买").Expect("库存:4").Click("BuyStamina").Expect("购买成功，体力+1", "库存:3").Close().Expect("体力：1 / 3");
        // Two presses of Plus end at 2 because the best difficulty in the save is the ceiling.
        game.Click("Plus").Click("Plus").Expect("2/2").Click("Minus").Expect("1/2");
        game.Click("升级").Expect("魔镐等级提升", $"等级：{level + 1}").Click("升级").Expect("资源不足！");
        game.Click("Slot1").Expect("已上阵");
    }
}
