namespace Vexmoor.Game.SideModes;

/// <summary>The treasure dig, a timed nonogram: here its start, its clock and its end.</summary>
public sealed partial class WaBaoManager() : SeasonGame("WaBao")
{
    private const float PenaltySeconds = 10;
    private const float ContinueDelay = 2;

    internal Node BGMGO = null!, JiXuUIGO = null!, JieSuanUIGO = null!;

    /// <summary>Time left, treasures found, board size and season points.</summary>
    internal Label TimeText = null!, JiangLiText = null!, GuiGeText = null!, SJJiFenText = null!;

    /// <summary>Seconds allowed, and seconds used with the penalties.</summary>
    internal float timeMax = 60, dangQianTime;

    /// <summary>Treasures found, and treasures on the board.</summary>
    internal int jiangLiConst, jiangLiMax;

    /// <summary>The score of the last finished board.</summary>
    internal int jiangLiConst_JiFen;

    private bool isButtonDown, gameIsStart;

    public static WaBaoManager Instance => Run.Get<WaBaoManager>();

    /// <summary>A pointer is held down on the board.</summary>
    public bool IsButtonDown => isButtonDown;

    /// <summary>What a second left is worth on a board of this side.</summary>
    public static int Multiplier(int side) => side is >= 6 and <= 10 ? 3 << (side - 6) : 1;

    /// <summary>Shows the keys that a game needs over the keys held, in red when they do not suffice.</summary>
    public static void ShowKeys(Label label)
    {
        label.Display(Player.WaBaoNeedYaoShi, Player.daoZeiYaoShi);
        label.Color = Palette.Price(Player.WaBaoNeedYaoShi, Player.daoZeiYaoShi);
    }

    /// <summary>Whether the keys suffice for a game; tells the player when they do not.</summary>
    public static bool CheckKeys()
    {
        bool enough = Player.daoZeiYaoShi >= Player.WaBaoNeedYaoShi;
        if (!enough)
            Prompts.SetCuoWuTiShi("神秘钥匙不足！");
        return enough;
    }

    /// <summary>Pays for a game and lays its board, or says why not and returns false.</summary>
    public bool GameStart()
    {
        if (Record.TanPai_DTCS >= Player.WaBaoCiShuMax)
        {
            Prompts.SetCuoWuTiShi("今天挖宝的次数已经上限！");
            return false;
        }
        if (!CheckKeys())
            return false;

        Player.RemovYaoShi(Player.WaBaoNeedYaoShi);
        Record.TanPai_ZCS++;
        Record.TanPai_DTCS++;
        int side = Rand.Range(0, 4) == 0 ? 6 : 5;
        SetQiPan(side, side);
        ShuJuDate.Instance.YanShiSaveGame();
        return true;
    }

    /// <summary>Notes whether the pointer is held, which lets a drag dig.</summary>
    public void SetButtonBool(bool held) => isButtonDown = held;

    /// <summary>Judges a dug cell: -1 without a board in play, 0 for an empty one, else the kind of its prize.</summary>
    public int IsZhengQue(int index)
    {
        if (!gameIsStart)
            return -1;
        if (qiPanArry[index] == 0)
        {
            dangQianTime += PenaltySeconds;
            TimeText.Component<Animator>().Trigger("RemoveTime");
            return 0;
        }

        int kind = jiangLiIDs[jiangLiConst++];
        JiangLiText.Display(jiangLiConst, jiangLiMax);
        AddJiangLi(kind);
        JiangLiText.Component<Animator>().Trigger("SuoFang");
        if (jiangLiConst >= jiangLiMax)
        {
            GameOver();
            Prompts.SetTiShi("完成");
        }
        return kind;
    }

    public void TimeOver()
    {
        dangQianTime = timeMax;
        Prompts.SetTiShi("时间到！");
        GameOver();
    }

    /// <summary>Scores the board and has it counted in the season.</summary>
    public void GameOver()
    {
        gameIsStart = false;
        jiangLiConst_JiFen = jiangLiConst < jiangLiMax
            ? jiangLiConst - jiangLiMax
            : (int)(jiangLiConst + (timeMax - dangQianTime) * Multiplier(qiPanGe_H));
        if (jiangLiConst_JiFen > 0)
        {
            Record.TanPai_ZJF += (uint)jiangLiConst_JiFen;
            Record.TanPai_ZQCS++;
        }
        StartTask(GetSaiJiID(SeasonSelector));
        Delay(ContinueDelay, OpenJiXu);
    }

    /// <summary>Offers the way on to the result.</summary>
    public void OpenJiXu() => JiXuUIGO.Show();

    /// <summary>Shows the result.</summary>
    public void OpenJieSuan()
    {
        QiPanImage.Hide();
        JiXuUIGO.Hide();
        JieSuanUIGO.Show();
        JieSuanUIGO.Component<WaBao_JieSuanUI>().Show(this);
    }

    /// <summary>Stops the clock and asks whether to leave.</summary>
    public void OpenFanHuiUI()
    {
        Time.Scale = 0;
        Prompts.SetQiangZhiTiShi(
            "返回关卡界面", "是否要返回到关卡界面？",
            "再玩一会", () => Resume(Prompts.CloseQiangZhiTiShi),
            "确定", () => Resume(ReturnToHub));
    }

    /// <summary>Toggles a panel that stops the clock while it shows.</summary>
    public void OpenCloseUI(Node panel)
    {
        panel.Active = !panel.Active;
        Time.Scale = panel.Active ? 0 : 1;
    }

    protected override void OnCreate() => Run.Register(this);

    protected override void OnStart()
    {
        SJJiFenText.Display(Record.TanPai_SJJF);
        StartMusic(BGMGO);
        QiPanImage.Hide();
    }

    protected override void OnUpdate()
    {
        if (!gameIsStart)
            return;
        dangQianTime += Time.Delta;
        if (dangQianTime >= timeMax)
            TimeOver();
        TimeText.Display(WholeSeconds(timeMax - dangQianTime));
    }

    private static void Resume(Action then)
    {
        Time.Scale = 1;
        then();
    }
}
