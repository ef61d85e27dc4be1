/*
 * Takes a code-guessing game from its start to its payout. KaiShi counts the game against the day,
 * draws a code and resets the display. QueDingMiMa then judges guesses and raises changShiCiShuID
 * on a miss, until a hit or the eighth miss calls EndGame, which reveals the code and schedules
 * OpenJieSuan. The failed-try count indexes the reward tables, the verdicts and the ladder, so it
 * has to keep its value until the settlement has read it.
 */
namespace Vexmoor.Game.SideModes;

/// <summary>The code-guessing chest: eight tries at four digits from 0 to 5. Here a game's start, its end and its pay.</summary>
public sealed partial class CaiBaoXiangManager() : SeasonGame("CaiBaoXiang")
{
    /// <summary>Tries in a game.</summary>
    public const int changShiMax = 8;

    private const float SettlementDelay = 2;

    /// <summary>Diamonds and points by the number of failed tries. The last entry only ever shows on the ladder.</summary>
    private static readonly int[] JiangLiZuanShis = [600, 600, 600, 500, 400, 200, 100, 50, 25, 25];

    /// <inheritdoc cref="JiangLiZuanShis"/>
    private static readonly int[] JiangLiJiFens = [100, 95, 90, 80, 70, 60, 30, 10, 5, 1];

    /// <summary>
    /// Indexed by failed tries, 0 to 7: a hit on the third try takes entry 2. A lost game has a
    /// count of 8, but OpenJieSuan uses a fixed text for it, so no ninth entry is needed.
    /// </summary>
    private static readonly string[] jieSuanMiaoShuStrs =
    [
        "你作弊了吧！！？？", "这个绝对是蒙的！！？？", "推理能力无人能敌！", "你简直就是个天才！",
        "哇哦～太聪明了！", "有点厉害啊～", "终于猜对了！", "恰个烂分",
    ];

    internal Button ZaiWanButton = null!;
    internal Label ZaiWanButtonText = null!, SaiJi_JiFenText = null!, JiangLiText_DangQian = null!, JiangLiText_Next = null!;
    internal Label JieSuan_MiaoShuText = null!, JieSuan_CiShuText = null!, JieSuan_JiangLiText = null!, JieSuan_JiFenText = null!;
    internal Node MiMaShuRuGO = null!, JieSuanUIGO = null!, JiangLiZuanShiGO = null!, BGMGO = null!;
    internal Animator JiangLiDongHua = null!;
    internal Image BaoXiangImage = null!;
    internal Image[] JiangLiIcons = [];
    internal Label[] BaoXiangMiMaTexts = [];

    /// <summary>The ladder's diamond and points; the chest closed and open.</summary>
    internal Sprite[] JiangLiIconSprites = [], BaoXiangSprites = [];

    /// <summary>The badges for opened and for not opened.</summary>
    internal Node[] JieGuoGOs = [];

    /// <summary>Failed tries in this game.</summary>
    private int changShiCiShuID;

    /// <summary>The code was found.</summary>
    private bool isOpen;

    /// <summary>The table on the ladder.</summary>
    private int[] JiangLiArray = JiangLiJiFens;

    public static CaiBaoXiangManager Instens => Run.Get<CaiBaoXiangManager>();

    /// <summary>
    /// True only while today's count is exactly 1, so it is false before the first start and again
    /// from the second game on.
    /// </summary>
    private static bool PaysDiamonds => Record.CBX_DTCS == 1;

    /// <summary>Starts a game if today has one left.</summary>
    public void ZaiWanYiCi()
    {
        // Only checks the limit; the count itself goes up in KaiShi.
        if (Record.CBX_DTCS < Player.CBXCiShuMax)
            KaiShi();
        else
            Prompts.SetCuoWuTiShi("今日次数已用完，明天再来吧！");
    }

    /// <summary>Starts a game, which counts against the day whether or not it is finished.</summary>
    public void KaiShi()
    {
        // Has to come before PaysDiamonds is read below: the day's first game then sees 1 and pays
        // diamonds, the second sees 2 and pays points alone.
        Record.CBX_DTCS++;
        ShuJuDate.Instance.YanShiSaveGame();
        DrawCode();
        // After a finished game SetMiMa ignores keys; resetting the count and isOpen just below
        // makes it accept them again.
        ChongZhiDangQianMiMa();
        (changShiCiShuID, isOpen) = (0, false);
        Array.ForEach(TiShiUIs, row => row.ChongZhi());

        // The table must be chosen before ShowLadder reads it. The icons follow the same test, so
        // the ladder's numbers and pictures agree.
        JiangLiArray = PaysDiamonds ? JiangLiZuanShis : JiangLiJiFens;
        Array.ForEach(JiangLiIcons, icon => icon.Sprite = JiangLiIconSprites[PaysDiamonds ? 0 : 1]);
        ShowLadder();
        JiangLiDongHua.Node.Show();

        Array.ForEach(JieGuoGOs, badge => badge.Hide());
        BaoXiangImage.Sprite = BaoXiangSprites[0];
        Array.ForEach(BaoXiangMiMaTexts, digit => digit.Text = "?");
        ZaiWanButton.Hide();
        MiMaShuRuGO.Show();
    }

    /// <summary>Pays the game that has ended.</summary>
    public void OpenJieSuan()
    {
        // Two failed tries give 600 diamonds and 90 points; a lost game, with eight, still gives
        // 25 and 5. The diamonds are granted only if PaysDiamonds holds.
        int diamonds = JiangLiZuanShis[changShiCiShuID], points = JiangLiJiFens[changShiCiShuID];
        OfferStart();
        JieSuan_MiaoShuText.Text = isOpen ? jieSuanMiaoShuStrs[changShiCiShuID] : "很遗憾，你没有猜对密码，还好有保底。\n下次再来吧～";
        JiangLiZuanShiGO.Active = PaysDiamonds;
        if (PaysDiamonds)
            Player.AddZuanShi(diamonds);

        Record.CBX_CS++;
        Record.CBX_JF += (uint)points;
        Record.CBX_SJCS++;
        Record.CBX_SJJF += points;
        // Sent after the season's count and points have gone up, so the upload includes this game.
        Upload(Record.CBX_SJCS, Record.CBX_SJJF);

        // A hit after two misses shows 3. A loss already stands at 8 misses, so adding one would
        // show 9.
        JieSuan_CiShuText.Display(isOpen ? changShiCiShuID + 1 : changShiMax);
        JieSuan_JiangLiText.Display(diamonds);
        JieSuan_JiFenText.Display(points);
        JieSuanUIGO.Show();
        SaiJi_JiFenText.Display(Record.CBX_SJJF);
        ShuJuDate.Instance.YanShiSaveGame();
    }

    /// <summary>Asks whether to leave.</summary>
    public void FanHui() => Prompts.SetQiangZhiTiShi(
        "提示", "如果您本局没有结束现在退出会丢失本局数据，要现在退出「解密宝箱」场景吗？", "取消", QuXiao, "确定", TuiChu);

    /// <summary>Stays.</summary>
    public void QuXiao() => Prompts.CloseQiangZhiTiShi();

    /// <summary>Leaves.</summary>
    public void TuiChu() => ReturnToHub();

    public void OpenUI(Node panel) => panel.Show();

    public void CloseUI(Node panel) => panel.Hide();

    protected override void OnCreate() => Run.Register(this);

    protected override void OnStart()
    {
        SaiJi_JiFenText.Display(Record.CBX_SJJF);
        StartMusic(BGMGO);
        JiangLiDongHua.Node.Hide();
        JiangLiZuanShiGO.Hide();
        OfferStart();
        // CodeChestLayout creates these three buttons without click handlers; they are connected
        // here.
        ChongZhiButton.Clicked += ChongZhiDangQianMiMa;
        QueDingButton.Clicked += QueDingMiMa;
        ZaiWanButton.Clicked += ZaiWanYiCi;
    }

    /// <summary>
    /// A new season number clears the season's game count and points along with storing the number.
    /// The same number changes nothing, so a later visit in that season goes on adding to them.
    /// CBX_CS and CBX_JF are left as they are.
    /// </summary>
    protected override void OnSeason(int season)
    {
        if (season != Record.CBX_SJID)
            (Record.CBX_SJID, Record.CBX_SJCS, Record.CBX_SJJF) = (season, 0, 0);
    }

    private void EndGame(bool found)
    {
        isOpen = found;
        JiangLiDongHua.Node.Hide();
        (JieGuoGOs[0].Active, JieGuoGOs[1].Active) = (found, !found);
        foreach (var (place, digit) in zhengQueMiMa.Index())
            BaoXiangMiMaTexts[place].Text = $"{digit}";
        if (found)
            BaoXiangImage.Sprite = BaoXiangSprites[1];
        else
            StartTask(GetSaiJiID(SeasonSelector));
        // No game can start during the delay, because the start button stays hidden until
        // OpenJieSuan calls OfferStart. Typing is blocked too, by isOpen after a hit and by the
        // count of 8 after a loss.
        Delay(SettlementDelay, OpenJieSuan);
    }

    /// <summary>
    /// Used on entering the scene and after a settlement. The button stays visible with 0 games
    /// left; ZaiWanYiCi then refuses the click.
    /// </summary>
    private void OfferStart()
    {
        ZaiWanButtonText.Text = $"开始({Player.CBXCiShuMax - Record.CBX_DTCS})";
        MiMaShuRuGO.Hide();
        ZaiWanButton.Show();
    }

    /// <summary>
    /// QueDingMiMa calls this even after the eighth miss, when it reads entries 8 and 9. The reward
    /// tables therefore need changShiMax + 2 entries.
    /// </summary>
    private void ShowLadder()
    {
        JiangLiText_DangQian.Display(JiangLiArray[changShiCiShuID]);
        JiangLiText_Next.Display(JiangLiArray[changShiCiShuID + 1]);
    }
}
