/*
 * Pays out cave drops and keeps the run's tally of them. HuoDeWuPin first counts a drop through
 * AddShouYiTongJi, then hands it to the player, village, roster, gem store or this manager's own
 * stocks. Counting and reading share Counter, which maps a kind to its field in ShouYiTongJi. The
 * tally is independent of the grant: experience is granted but has no counter.
 */
using static Vexmoor.Game.Cave.MoShiKuDiaoLuo;

namespace Vexmoor.Game.Cave;

// Paying and counting what the cave drops.
public sealed partial class MoShiKuManager
{
    /// <summary>The elements of the evolution-stone drops, in the order of their kinds.</summary>
    private static ReadOnlySpan<ShuXing> StoneElements =>
        [ShuXing.Shui, ShuXing.Huo, ShuXing.Feng, ShuXing.Di, ShuXing.Guang, ShuXing.An];

    /// <summary>The picture of each drop kind.</summary>
    private Sprite[] diaoLuoSprite => field ??= [.. Enum.GetValues<MoShiKuDiaoLuo>().Select(DropIcons.Of)];

    /// <summary>The run's income so far.</summary>
    public MoKuTongJiClass ShouYiTongJi { get; private set; } = new();

    /// <summary>Counts and grants one drop whose chance and floor multiplier the caller has already applied.</summary>
    public void HuoDeWuPin(MoShiKuDiaoLuo wuPin, int shuLiang)
    {
        // Counts the full amount before any cap applies: with 95 demon stones of a possible 100, a
        // drop of 10 adds 10 to the tally but 5 to the stock.
        AddShouYiTongJi(wuPin, shuLiang);
        switch (wuPin)
        {
            case JingYan:
                Player.AddJingYan(shuLiang);
                break;
            case MuCai:
                Village.AddMuCaiShuLiang(shuLiang);
                break;
            case KuangShi:
                Village.AddKuangShiShuLiang(shuLiang);
                break;
            case SiLiao:
                Player.AddSiLiao(shuLiang);
                break;
            case ZuanShi:
                Player.AddZuanShi(shuLiang);
                break;
            // The amount is a roster position here; one outside the roster yields null, so the
            // guard fails and no pet is granted.
            case ChongWu when Roster.suoYouChongWu.ElementAtOrDefault(shuLiang) is { } pet:
                Roster.ZhuBuChengGong(pet);
                break;
            case JinHuaShi_SuiJi:
                Player.AddJinHuaShi(StoneElements[Rand.Range(0, StoneElements.Length)], shuLiang);
                break;
            case >= JinHuaShi_Shui and <= JinHuaShi_An:
                // Relies on the enum and StoneElements keeping the same order: JinHuaShi_Feng is
                // two after JinHuaShi_Shui, so it picks index 2, Feng.
                Player.AddJinHuaShi(StoneElements[wuPin - JinHuaShi_Shui], shuLiang);
                break;
            case MoShiSuiPian:
                AddMoShiShuLiang(shuLiang);
                break;
            case BaoShiSuiPian:
                Gems.AddBaoShiSuiPian((ulong)shuLiang);
                break;
            case MoWuSuiPian:
                AddMoWuSuiPian(shuLiang);
                break;
        }
    }

    /// <summary>Counts a drop in the run's income.</summary>
    public void AddShouYiTongJi(MoShiKuDiaoLuo diaoLuo, long shuLiang)
    {
        long uncounted = 0;
        // A pet's amount is a position, so a drop of pet 76 must add 1, not 76.
        bool countsDrops = diaoLuo is ChongWu or BaoShi or (>= JinHuaShi_SuiJi and <= JinHuaShi_An);
        Counter(diaoLuo, ref uncounted) += countsDrops ? 1 : shuLiang;
    }

    /// <summary>The run's income of one kind.</summary>
    public long GetTongJi(MoShiKuDiaoLuo diaoLuo)
    {
        long uncounted = 0;
        return Counter(diaoLuo, ref uncounted);
    }

    /// <summary>
    /// Swaps in a new object, so a reference taken earlier keeps the old totals.
    /// </summary>
    public void QingKongTongJi() => ShouYiTongJi = new MoKuTongJiClass();

    /// <summary>The picture beside a drop's floating text.</summary>
    public Sprite GetDiaoLuoWuIcon(MoShiKuDiaoLuo diaoLuo) => diaoLuoSprite[(int)diaoLuo];

    /// <summary>
    /// Returns the field itself, so the caller can add to it in place. Kinds without a counter get
    /// the caller's own variable, which reads 0 and discards additions.
    /// </summary>
    private ref long Counter(MoShiKuDiaoLuo kind, ref long uncounted)
    {
        switch (kind)
        {
            case MuCai: return ref ShouYiTongJi.MuCai;
            case KuangShi: return ref ShouYiTongJi.KuangShi;
            case SiLiao: return ref ShouYiTongJi.SiLiao;
            case ZuanShi: return ref ShouYiTongJi.ZuanShi;
            case ChongWu: return ref ShouYiTongJi.ChongWu;
            case >= JinHuaShi_SuiJi and <= JinHuaShi_An: return ref ShouYiTongJi.JinHuaShi;
            case MoShiSuiPian: return ref ShouYiTongJi.MoShi;
            case BaoShi: return ref ShouYiTongJi.BaoShi;
            case BaoShiSuiPian: return ref ShouYiTongJi.SuiPian;
            case MoWuSuiPian: return ref ShouYiTongJi.MoWuSuiPian;
            default: return ref uncounted;
        }
    }
}
