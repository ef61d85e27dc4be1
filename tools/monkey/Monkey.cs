/*
 * Drives a Journey with random input to find crashes, dead ends and broken stocks. Play loops over
 * Act, ComeBackIfOut and Stocks.Check, with MoveOn at intervals, then ends with a walk home, a
 * spell logged out and a restart into the save. Curiosity chooses controls and shares the one
 * Random with the methods here, so an added or removed draw changes the rest of a seed's run.
 */
namespace Vexmoor.Tools;

/// <summary>Plays at random and throws when the game throws, traps the player, breaks a stock's bounds or loses its save.</summary>
public sealed class Monkey
{
    private const int InputsBetweenEscapes = 250;
    private const int InputsBetweenPictures = 100;
    private const int InputsAtTheDoor = 100;
    private const int EscapeTries = 900;
    private const float LongFrame = 0.04f;
    private static readonly string[] Exits = ["Close", "离开", "返回地图", "地图", "返回", "确定", "关闭"];
    private static readonly string[] Scraps = ["勇者", "a@b.c", "$#,", "<color=#ff0000>", "'\"\\", "😀", " ", "1"];
    private readonly Journey game;
    private readonly Random dice;
    private readonly Curiosity curiosity;

    private Monkey(Journey game, int seed)
    {
        (this.game, dice) = (game, new Random(seed));
        curiosity = new Curiosity(game, dice);
    }

    /// <summary>
    /// Points are measured from the canvas centre. Each read draws anew, so a drag gets two
    /// different points.
    /// </summary>
    private Vector2 AnyPoint => new Vector2(dice.NextSingle() - 0.5f, dice.NextSingle() - 0.5f) * Viewport.CanvasSize;

    private bool IsOutOfTheGame => game.Runtime.IsQuitting || game.Scene == "Level" || ShuJuDate.Instance.IsZuDang;

    /// <summary>The same save and seed give the same run.</summary>
    public static void Play(PreparedSave save, int seed, int inputs, Coverage? coverage = null)
    {
        // Seeds spread the runs over the week: seed 3 starts on a Saturday, seed 7 on a Wednesday
        // again.
        var clock = new SteppedClock(SteppedClock.Midweek.AddDays(seed % 7));
        using Journey game = Journey.From(save, options: new JourneyOptions { Seed = seed, Clock = clock, WeekendEvent = true });
        using var camera = new Camera(directory: null);
        var monkey = new Monkey(game, seed);
        int done = 0;
        try
        {
            while (done++ < inputs)
            {
                if (done % InputsBetweenEscapes == 1)
                    monkey.MoveOn();
                coverage?.Note(game);
                monkey.Act();
                monkey.ComeBackIfOut();
                Stocks.Check();
                if (done % InputsBetweenPictures == 0)
                    camera.Shoot(game, "", settle: 0);
            }

            // From here on done is inputs + 1, which marks an error as one from the closing steps.
            monkey.FindTheWayOut();
            monkey.RattleTheDoor(coverage);
            monkey.Restart();
            if (camera.MissingResources.Count > 0)
                throw new InvalidOperationException($"Missing resources: {string.Join(", ", camera.MissingResources)}");
        }
        catch (Exception error)
        {
            throw new InvalidOperationException($"Seed {seed} ({save.Name}), input {done}, after {monkey.curiosity.LastPick}", error);
        }
    }

    private void Act()
    {
        // The bounds are cumulative, so an arm's share is its distance from the one before: Hammer
        // gets 15 in 1000. Outside the cave, or while time stands still, draws under 400 fall
        // through to ClickAnyControl and raise its share from 245 to 645.
        _ = dice.Next(1000) switch
        {
            < 400 when game.Scene == "Level_MoShiKu" && Time.Scale > 0 => VisitSomethingInTheCave(),
            < 645 => ClickAnyControl(),
            < 660 => Hammer(curiosity.Pick() ?? AnyPoint, times: dice.Next(30)),
            < 700 => ClickWithinOneFrame(curiosity.Pick() ?? AnyPoint, times: dice.Next(1, 4)),
            < 770 => game.PressAt(AnyPoint).Release(),
            < 840 => game.Drag(AnyPoint, AnyPoint, frames: 3),
            < 865 => game.PressAt(curiosity.Pick() ?? AnyPoint).Step(30, LongFrame).Release(),
            < 880 => game.PressKey(dice.GetItems(Enum.GetValues<Key>(), 1)[0]),
            < 890 => Type(string.Concat(dice.GetItems(Scraps, 2))),
            < 984 => game.Step(dice.Next(50), LongFrame),
            < 987 => game.Step(dice.Next(2000), LongFrame),
            < 990 => game.Skip(TimeSpan.FromMinutes(dice.Next(3000))),
            < 993 => game.Sleep(TimeSpan.FromMinutes(dice.Next(3000))),
            < 998 => SetOutage(dice.Next(4) == 0),
            _ => Restart(stopAtTitle: dice.Next(2) == 0),
        };
    }

    private void ComeBackIfOut()
    {
        if (IsOutOfTheGame)
            Restart();
        else if (game.Scene == "Level_Loading" && dice.Next(3) == 0)
            game.Step(30, LongFrame);
    }

    private Journey ClickAnyControl() => curiosity.Pick() is { } point ? game.PressAt(point).Release() : game.Step();

    /// <summary>What lies in the cave is not clicked, but dragged under the crosshair and kept there.</summary>
    private Journey VisitSomethingInTheCave()
    {
        // The tag is drawn first and then one of its nodes, so a tag with twenty nodes is no
        // likelier than a tag with one.
        var kinds = game.All<Collider>().Select(collider => collider.Node).GroupBy(node => node.Tag).ToArray();
        return game.All<MoShiKu_Player>().Count == 0
            ? game.Step()
            : game.AimAt(dice.GetItems([.. dice.GetItems(kinds, 1)[0]], 1)[0]).Step(40, LongFrame);
    }

    private Journey Hammer(Vector2 point, int times)
    {
        for (; times > 0 && !game.Runtime.IsQuitting; times--)
            game.PressAt(point).Release();
        return game;
    }

    /// <summary>As a quick hand does while a frame is slow.</summary>
    private Journey ClickWithinOneFrame(Vector2 point, int times)
    {
        // Input is fed directly, with no step between the clicks, so the single frame at the end
        // receives them all.
        game.Runtime.Input.Move(point);
        for (; times > 0; times--)
        {
            game.Runtime.Input.Press();
            game.Runtime.Input.Release();
        }

        return game.Step();
    }

    private Journey Type(string text)
    {
        game.Runtime.Input.Type(text);
        return game.Step();
    }

    private Journey SetOutage(bool offline)
    {
        game.Network.Offline = offline;
        // Skipping no time still makes the game ask the time again, so it meets the changed line
        // at once.
        return game.Skip(TimeSpan.Zero);
    }

    private Journey Restart(bool stopAtTitle = false)
    {
        game.Network.Offline = false;
        // The monkey may have logged out, and cannot read a captcha.
        ShuJuDate.Instance.SetZhangHao(new JourneyOptions().Account, Journey.Password);
        // About half the restarts follow at once; the others come up to 99,999 seconds later,
        // nearly 28 hours, so the day may change in between.
        game.Relaunch(TimeSpan.FromSeconds(dice.Next(2) * dice.Next(100_000)));
        return stopAtTitle ? game.EnterTitle() : game.EnterHub();
    }

    /// <summary>Logs out, and tries the first screen's forms.</summary>
    private void RattleTheDoor(Coverage? coverage)
    {
        ShuJuDate.Instance.DeleteZhangHao();
        game.Relaunch();
        // ComeBackIfOut is not called here, since its Restart would log the player in again.
        for (int i = 0; i < InputsAtTheDoor && !game.Runtime.IsQuitting; i++)
        {
            coverage?.Note(game);
            Act();
        }
    }

    /// <summary>Goes home and takes up another feature, but lingers in the scenes that few of the hub's controls lead to.</summary>
    private void MoveOn()
    {
        if (game.Scene is not ("Level_GuanKa" or "Level_01") && dice.Next(5) > 0)
            return;
        // The walk home comes first because TakeAFancy chooses among the controls in reach at that
        // moment.
        FindTheWayOut();
        curiosity.TakeAFancy();
    }

    /// <summary>Presses what looks like an exit, or anything at all, until the hub's map is under the pointer.</summary>
    private void FindTheWayOut()
    {
        SetOutage(false);
        for (int i = 0; i < EscapeTries; i++)
        {
            // Being in the scene is not enough: a panel may cover the map, so the first stage
            // button must be reachable too.
            if (game.Scene == "Level_GuanKa" && game.All<XuanGuanAnNiu>().Take(1).Any(stage => game.Aim(stage.Node) is not null))
                return;
            // Two times in three the first clickable entry of Exits is taken, in array order;
            // otherwise a random click can break a loop of exits that lead nowhere.
            _ = dice.Next(3) > 0 && Exits.FirstOrDefault(game.CanClick) is { } exit ? game.Click(exit) : ClickAnyControl();
            game.Step(12, LongFrame);
            ComeBackIfOut();
        }

        // With a condition that never holds and no time to wait, Until throws at once, and its
        // message lists the labels on the screen where the player is stuck.
        game.Until(() => false, seconds: 0, "a way out");
    }
}
