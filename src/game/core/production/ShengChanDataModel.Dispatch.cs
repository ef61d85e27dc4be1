namespace Vexmoor.Game.Core;

// PaiQian is the dispatch: an expedition that replays a cleared stage for its drops.
public sealed partial class ShengChanDataModel
{
    /// <summary>The runs of all dispatches ever started.</summary>
    public int zhaoMuCiShu;

    public int levelID_PaiQian;
    public int levelNanDu_PaiQian;
    public int ciShu_PaiQian;

    /// <summary>The dispatch's state: 0 idle, 1 under way, 2 finished.</summary>
    public int paiQianZhuangTai;

    public static long paiQianTime { get => GetInstance().PaiQianTime; set => GetInstance().PaiQianTime = value; }

    /// <summary>The duration, in seconds, of the dispatch being prepared or under way.</summary>
    public long PaiQianTime { get; private set; }

    /// <summary>Dispatches in total.</summary>
    public int ZhaoMuCiShu => zhaoMuCiShu;

    public int LevelID_PaiQian => levelID_PaiQian;
    public int LevelNanDu_PaiQian => levelNanDu_PaiQian;
    public int CiShu_PaiQian => ciShu_PaiQian;
    public int PaiQianZhuangTai => paiQianZhuangTai;

    public void AddZhaoMuCiShu(int n)
    {
        zhaoMuCiShu += n;
        Record.PaiQianZongCiShu = (uint)zhaoMuCiShu;
    }

    public void SetPaiQianLevelID(int l)
    {
        levelID_PaiQian = l;
        Record.PaiQianGuanKaID = (uint)l;
    }

    public void SetPaiQianNanDu(int n)
    {
        levelNanDu_PaiQian = n;
        Record.PaiQianNanDu = (uint)n;
    }

    public void SetPaiQianCiShu(int c)
    {
        ciShu_PaiQian = c;
        Record.PaiQianCiShu = (uint)c;
    }

    /// <summary>Sets the duration in seconds; it is stored only when the dispatch starts.</summary>
    public void SetPaiQianTimes(long t) => PaiQianTime = t;

    public void SetPaiQianZhuangTai(int p)
    {
        paiQianZhuangTai = p;
        Record.PaiQianZhuangTai = (uint)p;
        if (p != 1)
            PaiQianTime = 0;

        Record.PaiQianOverTime = (ulong)PaiQianTime;
    }

    private void LoadDispatch()
    {
        renKou_PaiQian = 0;
        if (Prefs.GetInt(DispatchedWorkersKey, 0) > 0)
            SetDispatched(0);

        zhaoMuCiShu = (int)Record.PaiQianZongCiShu;
        levelID_PaiQian = (int)Record.PaiQianGuanKaID;
        levelNanDu_PaiQian = (int)Record.PaiQianNanDu;
        ciShu_PaiQian = (int)Record.PaiQianCiShu;
        paiQianZhuangTai = (int)Record.PaiQianZhuangTai;
        PaiQianTime = (long)Record.PaiQianOverTime;
    }
}
