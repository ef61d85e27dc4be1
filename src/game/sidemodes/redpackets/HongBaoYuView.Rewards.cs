/*
 * Pays what an opened packet holds and writes the result on its panel. Pay takes the drawn kind
 * and the multiplier, swaps a kind the player has not unlocked for diamonds, and otherwise hands
 * it to a helper. Plain amounts end in PayAmount, which the super packet also reaches through
 * PayDiamonds. Unwrap must run first, because a note shown here is not hidden here again.
 */
namespace Vexmoor.Game.SideModes;

// What an ordinary packet pays, by kind.
public sealed partial class HongBaoYuView
{
    /// <summary>
    /// CaveStage counts from one, so the demon stone lock reads boss entry 48. Gems and shards open
    /// at level 21 itself.
    /// </summary>
    private const int FirstGemStage = 21, CaveStage = 49;

    /// <summary>Pays a few diamonds in place of a reward that the player cannot have.</summary>
    public void ZuanShiDaiTi(int multiplier)
    {
        // Entry 0 is the diamond icon, as Diamonds is the first PacketKind; it replaces the icon
        // already set for the drawn kind.
        hongBaoIconImage.Sprite = hongBaoIconSprite[0];
        PayDiamonds(Event.MoRenZuanShi, multiplier);
    }

    /// <summary>Why a kind cannot be paid yet, or null when it can.</summary>
    private static string? LockedNote(PacketKind kind) => kind switch
    {
        PacketKind.Pet when !Player.ChongWuIsJieSuo => "您抽到了宠物，但是没有解锁宠物系统，用钻石代替！",
        PacketKind.Stones when !Player.ChongWuIsJieSuo => "您抽到了进化石，但是没有解锁该系统，用钻石代替！",
        PacketKind.Gem when PlayerDataModel.guanKaLevel < FirstGemStage => "您抽到了宝石，但是没有解锁该系统，用钻石代替！",
        PacketKind.GemShards when PlayerDataModel.guanKaLevel < FirstGemStage => "您抽到了宝石碎片，但是没有解锁该系统，用钻石代替！",
        PacketKind.DemonStones when BossPool.Instens.suoYouBoss[CaveStage - 1].tongGuan < 1 =>
            "您抽到了魔石，但是没有解锁该系统，用钻石代替！",
        _ => null,
    };

    private void Pay(PacketKind kind, int multiplier)
    {
        if (LockedNote(kind) is { } note)
        {
            ShowNote(note);
            ZuanShiDaiTi(multiplier);
            return;
        }

        switch (kind)
        {
            case PacketKind.Pet:
                PayPets(multiplier);
                break;
            case PacketKind.Stones:
                // The upper bound is exclusive, so the + 1 lets An be drawn too.
                var element = (ShuXing)Rand.Range((int)ShuXing.Feng, (int)ShuXing.An + 1);
                string stone = $"恭喜获得 {Prizes.StoneName(element)}+";
                PayAmount(stone, Event.JiangLi_JinHuaShi(), multiplier, n => Player.AddJinHuaShi(element, n), Event.AddJinHuaShi);
                break;
            case PacketKind.Luck:
                PayAmount("恭喜获得 欧气+ ", Event.JiangLi_OuQi(), multiplier, Player.AddOuQiShu, Event.AddOuQi);
                break;
            case PacketKind.BadLuck:
                PayAmount("恭喜获得 非气+ ", Event.JiangLi_FeiQi(), multiplier, Player.AddFeiQiShu, Event.AddFeiQi);
                break;
            case PacketKind.Gem:
                PayGems(multiplier);
                break;
            case PacketKind.GemShards:
                PayAmount(
                    "恭喜获得 宝石碎片+", Event.JingLi_BaoShiSuiPian(), multiplier,
                    n => Gems.AddBaoShiSuiPian((ulong)n), Event.AddBaoShiSuiPian);
                break;
            case PacketKind.DemonStones:
                PayAmount(
                    "恭喜获得 魔石+", Event.JiangLi_MoShi(), multiplier, n => MoShiKuManager.Instens.AddMoShiShuLiang(n), Event.AddMoShi);
                break;
            default:
                PayDiamonds(Event.JiangLi_ZuanShi(), multiplier);
                break;
        }
    }

    private void PayDiamonds(int drawn, int multiplier) =>
        PayAmount("恭喜获得 钻石+ ", drawn, multiplier, Player.AddZuanShi, Event.AddZuanShi);

    /// <summary>
    /// Grants and counts the multiplied total, while the panel shows its factors: 30 drawn with
    /// multiplier 2 adds 60 to both and reads +30x2.
    /// </summary>
    private void PayAmount(string tip, int drawn, int multiplier, Action<int> grant, Action<int> count)
    {
        int total = drawn * multiplier;
        grant(total);
        count(total);
        hongBaoShuText.Text = AmountText(drawn, multiplier);
        Prompts.SetTiShi(tip + total);
    }

    private void PayPets(int multiplier)
    {
        int paid = 0;
        // A null from GivePet ends the loop. With multiplier 2, two pets read +1x2, one reads +1,
        // and only none at all turns into diamonds.
        for (; paid < multiplier && Prizes.GivePet() is { } pet; paid++)
        {
            Event.AddChongWu(1);
            Prompts.SetTiShi("恭喜获得 宠物：" + pet.CWName);
        }

        if (paid == 0)
            ZuanShiDaiTi(multiplier);
        else
            hongBaoShuText.Text = AmountText(1, paid);
    }

    private void PayGems(int multiplier)
    {
        ShenQiBaoShiDateModel bags = ShenQiBaoShiDateModel.Instens;
        // Drawn once into a list, so that the gems shown are the ones offered to the bag; a lazy
        // query would draw anew on each pass.
        List<ShenQiBaoShiClass> gems = [.. Enumerable.Range(0, multiplier).Select(_ => Event.JiangLi_BaoShi())];
        ShowGems(gems);
        foreach (ShenQiBaoShiClass gem in gems)
        {
            if (bags.AddBaoShi(gem))
            {
                Event.AddBaoShi(1);
                Prompts.SetTiShi("恭喜获得 " + bags.GetBaoShiName(gem));
            }
            else
            {
                // A refused gem is not counted, and the loop still tries the next one.
                ShowNote(Prizes.GemBagFull);
            }
        }
    }
}
