namespace Vexmoor.Game.Core;

/// <summary>Saved state of the production buildings and the dispatch.</summary>
public sealed class Date_ZiYuan
{
    public uint DateID; // record kind, a Date_LeiXing value
    public uint JiaYuanLevel; // home level
    public uint JiaYuanRenKou; // reserved
    public uint FaMuChangLevel; // lumber-yard level
    public uint FaMuChangRenKou; // lumber-yard workers
    public ulong MuCaiShuLiang; // wood in storage
    public ulong MuCaiShuLiang_LiXianKu; // wood in the offline store
    public uint KuangShiChangLevel; // mine level
    public uint KuangShiChangRenKou; // mine workers
    public ulong KuangShiShuLiang; // ore in storage
    public ulong KuangShiShuLiang_LiXianKu; // ore in the offline store
    public long ZiYuanLiXianTime; // instant the app was last left; -1 unset
    public uint PaiQianZongCiShu; // recruits in total
    public uint PaiQianZhuangTai; // dispatch state
    public ulong PaiQianOverTime; // duration of the running dispatch, in seconds
    public uint PaiQianGuanKaID; // dispatch target stage
    public uint PaiQianNanDu; // dispatch difficulty
    public uint PaiQianCiShu; // dispatch repeat count
    public int[] ZiDongDuanZaoID = []; // automatic-forge choice [hero, item], [-1, -1] none
}
