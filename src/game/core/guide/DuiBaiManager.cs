namespace Vexmoor.Game.Core;

/// <summary>The dialogue box. Game time stands still while it is open; the script that drives it binds the next button.</summary>
public sealed class DuiBaiManager : Component
{
    /// <summary>Set by the driving script while it talks with time stopped, so that waits count real time.</summary>
    public bool isTake;
    public bool isOver;

    public Button nextButton = null!;
    private Animator duiBai_JiaoSe_Animator = null!, duiBai_Kuang_Animator = null!;
    private Image beiJing_Image = null!, jiaoSe_Image = null!;
    private Label nameText = null!, duiHuaText = null!;

    /// <summary>What was last asked for. A change of speaker prints late, and must not bring back a line already passed.</summary>
    private (Sprite? Portrait, string Name, string Line) latest = (null, "", "");

    public void Init()
    {
        duiBai_JiaoSe_Animator = Node.Component<Animator>();
        duiBai_Kuang_Animator = Node.Find<Node>("NeiRong").Component<Animator>();
        beiJing_Image = Node.Find<Image>("BeiJing_Image");
        jiaoSe_Image = Node.Find<Image>("JiaoSe_Image");
        nameText = Node.Find<Label>("NeiRong/Name_DuiBai/Name_Text");
        duiHuaText = Node.Find<Label>("NeiRong/Kuang_DuiBai/DuiBai_Text");
        nextButton = Node.Find<Button>("NeiRong/Button_Next");
        isOver = false;
    }

    /// <summary>Opens the box.</summary>
    public void DuiBaiChuXian(Sprite? background, Sprite? portrait, string name, string line)
    {
        setTimeScale(true);
        SetImage_BeiJing(background);
        latest = (portrait, name, line);
        PrintLatest();
        DongHua_JiaoSe_ChuXian();
        DongHua_WenBenKuang_ChuXian();
    }

    /// <summary>Changes the speaker.</summary>
    public void DuiBaiHuanJiao(Sprite? portrait, string name, string line)
    {
        DongHua_JiaoSe_HuanJiao();
        DongHua_WenBenKuang_HuanJiao();
        StartTask(WaitAndPrint(0.25f, portrait, name, line));
    }

    /// <summary>The same speaker's next line.</summary>
    public void DuiBaiQieHuan(string line)
    {
        DongHua_WenBenKuang_QieHuan();
        latest.Line = line;
        PrintLatest();
    }

    /// <summary>Closes the box.</summary>
    public void DuiBaiXiaoShi()
    {
        DongHua_JiaoSe_XiaoShi();
        DongHua_WenBenKuang_XiaoShi();
        setTimeScale(false);
    }

    public IEnumerator WaitAndPrint(float seconds, Sprite? portrait, string name, string line)
    {
        latest = (portrait, name, line);
        yield return isTake ? Wait.RealSeconds(seconds) : Wait.Seconds(seconds);
        PrintLatest();
    }

    public void setTimeScale(bool isTake) => Time.Scale = isTake ? 0 : 1;

    public void SetImage_BeiJing(Sprite? background) => beiJing_Image.Sprite = background;

    public void SetImage_JiaoSe(Sprite? portrait) => jiaoSe_Image.Sprite = portrait;

    public void SetName(string name) => nameText.Text = name;

    public void SetDuiBai(string line) => duiHuaText.Text = line;

    public void DongHua_JiaoSe_ChuXian() => duiBai_JiaoSe_Animator.Trigger("JiaoSe_ChuXian");

    public void DongHua_JiaoSe_HuanJiao() => duiBai_JiaoSe_Animator.Trigger("JiaoSe_HuanJiao");

    public void DongHua_JiaoSe_XiaoShi() => duiBai_JiaoSe_Animator.Trigger("JiaoSe_XiaoShi");

    public void DongHua_WenBenKuang_ChuXian() => duiBai_Kuang_Animator.Trigger("WenBen_ChuXian");

    public void DongHua_WenBenKuang_HuanJiao() => duiBai_Kuang_Animator.Trigger("WenBen_HuanJiao");

    public void DongHua_WenBenKuang_QieHuan() => duiBai_Kuang_Animator.Trigger("WenBen_QieHuan");

    public void DongHua_WenBenKuang_XiaoShi() => duiBai_Kuang_Animator.Trigger("WenBen_XiaoShi");

    private void PrintLatest()
    {
        SetImage_JiaoSe(latest.Portrait);
        SetName(latest.Name);
        SetDuiBai(latest.Line);
    }
}
