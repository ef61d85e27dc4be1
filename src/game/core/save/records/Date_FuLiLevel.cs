namespace Vexmoor.Game.Core;

/// <summary>Saved state of the bonus stages and mini-games.</summary>
public sealed class Date_FuLiLevel
{
    public uint DateID; // record kind, a Date_LeiXing value
    public uint IsBaMao; // hair pulling played today
    public uint BaMaoChengGongShu; // successful hair-pull rounds
    public uint WanMeiBaMaoCiShu; // reserved
    public ulong ChongZhiBaMaoTime; // next reset instant of hair pulling
    public uint IsZhuaWaWa; // claw-and-wheel stage played today
    public uint WaWaBiShuLiang; // claw-machine coins
    public uint ZhuaWaWaShu; // prizes won at the claw machine
    public ulong ChongZhiWaWaJiTime; // next reset instant of the claw machine
    public uint IsBaYa; // tooth pulling played today
    public uint BaYaZongCiShu; // teeth pulled in total
    public uint YaConst; // teeth in stock
    public uint WanMeiBaYaConst; // perfect tooth pulls
    public ulong ChongZhiBaYaTime; // next reset instant of tooth pulling
    public uint CBX_IOP; // code-guessing chest opened today
    public uint CBX_CS; // code-guessing games in total
    public uint CBX_JF; // code-guessing points in total
    public int CBX_DTCS; // code-guessing games today
    public long CBX_CZT; // next reset instant of the code-guessing chest
    public int CBX_SJID; // code-guessing season id
    public int CBX_SJCS; // code-guessing games this season
    public int CBX_SJJF; // code-guessing points this season
    public uint TanPai_IOP; // treasure dig opened today
    public uint TanPai_ZCS; // treasure-dig games in total
    public uint TanPai_ZQCS; // treasure-dig successes
    public uint TanPai_DTCS; // treasure-dig games today
    public long TanPai_CZT; // next reset instant of the treasure dig
    public uint TanPai_ZJF; // treasure-dig points in total
    public int TanPai_SJID; // treasure-dig season id
    public int TanPai_SJCS; // treasure-dig games this season
    public int TanPai_SJJF; // treasure-dig points this season
}
