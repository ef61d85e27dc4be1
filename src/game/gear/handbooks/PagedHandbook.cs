namespace Vexmoor.Game.Gear;

/// <summary>A handbook with one creature on a page, whose description and skills open in popups.</summary>
public abstract class PagedHandbook : Component
{
    protected const string Unknown = "？？？";

    internal TuJianManager tuJianManager = null!;
    internal Image image = null!;
    internal Image[] jiNengImage = [];
    internal Label nameText = null!, HPText = null!, damageText = null!, jiNengText = null!, dangQianText = null!;
    internal Label DamageCDText = null!, JiNengCDText = null!, DuoBiText = null!, DuoBi_JiNengText = null!;

    private string miaoShu = "";
    private JiNeng[] jiNeng = [];

    /// <summary>The page, from 1.</summary>
    protected int DangQianYe { get; private set; } = 1;

    protected abstract int PageCount { get; }

    protected abstract Sprite Picture { get; }

    /// <summary>The previous page.</summary>
    public void ButtonLife() => TurnTo(DangQianYe - 1);

    /// <summary>The next page.</summary>
    public void ButtonRight() => TurnTo(DangQianYe + 1);

    /// <summary>Fills the current page afresh.</summary>
    public abstract void DianJi();

    /// <summary>Shows the picture and the page number.</summary>
    public void XianShiImage()
    {
        image.Sprite = Picture;
        dangQianText.Text = $"{DangQianYe}/{PageCount}";
    }

    /// <summary>Opens the description.</summary>
    public void OpenMiaoShu() => tuJianManager.OpenJieShaoUI(miaoShu);

    /// <summary>Opens the list of skills.</summary>
    public void OpenJiNeng() => tuJianManager.OpenJiNengUI(jiNeng);

    protected override void OnStart() => TurnTo(1);

    protected override void OnDisable()
    {
        tuJianManager.CloseJieShaoUI();
        tuJianManager.CloseJiNengUI();
    }

    /// <summary>Completes the page of a known creature.</summary>
    protected void Reveal(string description, JiNeng[] skills)
    {
        jiNengText.Text = "技能：";
        Complete(Color.White, description, skills, skills.Length);
    }

    /// <summary>Turns the page into question marks around a silhouette; the skill popup still lists the given skills.</summary>
    protected void Conceal(JiNeng[] skills, params Label[] ownLabels)
    {
        Label[] labels =
            [nameText, HPText, damageText, jiNengText, DamageCDText, JiNengCDText, DuoBiText, DuoBi_JiNengText, .. ownLabels];
        Array.ForEach(labels, label => label.Text = Unknown);
        Complete(Color.Black, Unknown, skills, icons: 0);
    }

    private void Complete(Color tint, string description, JiNeng[] skills, int icons)
    {
        image.Color = tint;
        miaoShu = description;
        jiNeng = skills;
        foreach (var (index, icon) in jiNengImage.Index())
        {
            icon.Active = index < icons;
            icon.Sprite = icon.Active ? Icons.Skill(skills[index]) : null;
        }

        if (tuJianManager.IsOpenMiaoShuUI)
            OpenMiaoShu();
        if (tuJianManager.IsOpenJiNengUI)
            OpenJiNeng();
    }

    private void TurnTo(int page)
    {
        DangQianYe = Math.Clamp(page, 1, PageCount);
        DianJi();
        XianShiImage();
    }
}
