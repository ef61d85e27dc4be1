namespace Vexmoor.Game.Battle;

// The single lines (DuiBai) that heroes say on joining and to welcome the player back.
public sealed partial class GameGUI
{
    private const float JoinDelay = 0.3f;

    internal DuiBaiManager DuiBaiGO = null!;

    internal Button xiaYiBuButton => DuiBaiGO.nextButton;

    private static string N => PlayerData.GetInstance().XianShiName;

    private static string[] duiBaiNeiRong01 =>
    [
        $"哟～～，{N}  你回来啦？  在你偷懒的这段时间，我们可一直在战斗，这是我们获得的战利品。快夸我～快夸我～",
        $"欢迎回来～{N}大人～  我就知道你不会抛弃我们不管的。这是我们这段时间战斗获得的经验。",
        $"呜呜呜...{N}大人～  您不在的这段日子里我们被怪物欺负得好惨...获得了一些经验，你一定要替我们报仇。",
        $"嗨！！！{N}  在这么激烈的战斗面前不要打断我，这是获得的经验，拿去。",
        $"恶魔的数量远远超出了我们的预期...  {N}殿下,我们要继续加油一起奋战到最后，这是些得到的经验。",
        $"啊～～{N}殿下回来了，我们有救了。  您不在的这些时间里我们奋力守护，这是获得的经验，希望能派上用场。",
        $"有{N}殿下在，真好，我们会奋勇向前，为了我们共同的梦想而战斗。这是获得的一些经验。",
    ];

    private static string[] duiBaiNeiRong02 =>
    [
        $"{N}大人，终于又一次看到你了，讲真，有点想...  哦哦...对...了，这是我们积累的一些经验。",
        $"{N}!!!!你这家伙死哪去了？  知不知道人家有多担心你？算了，看到你平安回来就好。（拉住手）快来看我们在这段时间里积累的丰富经验。",
        $"{N}大人~终于回来了  上次是我不对，不该惹您生气，下次不要再离开我们这么久了好吗？这是给你的礼物，还生气吗？",
    ];

    /// <summary>Has the newly recruited hero of slot 0 to 5 introduce herself in a moment.</summary>
    public void JieSuoDuiBai(int slot)
    {
        if (Fight.GetHeroManager(slot) is { } unit)
            Delay(JoinDelay, () => Say(unit, JoinLine(slot, unit.hero.shengWuName)));
    }

    /// <summary>Has a unit of the fight say a welcome-back line of set 1 or 2.</summary>
    public void LiXianDuiBai(int kind)
    {
        List<HeroManager> units = Fight.herosList;
        if (units.Count > 0 && kind is 1 or 2)
            Say(units[Rand.Range(0, units.Count - 1)], Rand.Pick(kind == 1 ? duiBaiNeiRong01 : duiBaiNeiRong02));
    }

    private static string JoinLine(int slot, string name) => slot switch
    {
        0 => $"我叫{name}是一名战士，应该不会出现这个对白。",
        1 => $"我叫{name},是一名牧师，会在关键时刻奶你一口。",
        2 => $"嗨～我叫{name},是一名猎人\n猎人的眼里只有猎物，很高兴加入你们的队伍，以后请多关照。",
        3 => $"哼！我叫{name},是一名格斗家，没有多余的花拳绣腿，用最有效的方式击倒对方才是硬道理，想和我切磋下吗？",
        4 => $"本人{name},身为一名骑士，没有什么可说的，请看我接下来的表现吧主人。",
        _ => $"哦哈腰～初次见面，我是{name},\n不要惹我生气哦～，小心我的十万伏特。",
    };

    private void Say(HeroManager unit, string line)
    {
        // The tutorial shares the box, and must not be talked over.
        if (DuiBaiGO.isTake)
        {
            Delay(JoinDelay, () => Say(unit, line));
            return;
        }

        DuiBaiGO.DuiBaiChuXian(gameManager.beiJingSprite, unit.heroSprite, unit.hero.shengWuName, line);
        xiaYiBuButton.Clicked += CloseLine;
    }

    private void CloseLine()
    {
        xiaYiBuButton.Clicked -= CloseLine;
        DuiBaiGO.DuiBaiXiaoShi();
    }
}
