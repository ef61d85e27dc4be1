/*
 * Runs the naming step for its subclasses, which supply how a name is stored, how a refusal is
 * shown and what follows success. PanDuan asks the word filter first, then TrySetName, and ends in
 * either Refuse or OnNamed. The filter must be attached to the same node, where OnStart looks it
 * up.
 */
namespace Vexmoor.Game.Online;

/// <summary>What the nickname and rename panels share: three avatars, a filtered name and a confirm button.</summary>
public abstract class NameForm : Component
{
    internal TextField inputField = null!;
    internal Button button = null!;

    /// <summary>The frame around each avatar.</summary>
    internal Node[] xuanKuang = new Node[3];
    private string niChengString = "";
    private MinGanCiGuoLu minGanCi = null!;

    /// <summary>Confirms the name.</summary>
    public void PanDuan()
    {
        // No name is passed, as the filter reads the input field through its own delegate.
        if (!minGanCi.PanDuanHeFa())
            Refuse("昵称中包含敏感字，请重新输入！");
        else if (!TrySetName(niChengString = inputField.Text))
            Refuse("昵称中包含非法字符，请重新输入！");
        else
            OnNamed();
    }

    /// <summary>Marks the chosen avatar.</summary>
    public void XuanKuang()
    {
        for (int i = 0; i < xuanKuang.Length; i++)
            xuanKuang[i].Active = i == PlayerData.GetInstance().PlayerXingBie;
    }

    protected void ChooseAvatar(int avatar)
    {
        // The choice is set at once, before any name is confirmed.
        PlayerData.GetInstance().SetXingBie(avatar);
        XuanKuang();
    }

    protected abstract bool TrySetName(string name);

    protected abstract void Refuse(string reason);

    protected abstract void OnNamed();

    protected override void OnStart()
    {
        minGanCi = Node.Component<MinGanCiGuoLu>();
        button.Clicked += PanDuan;
        inputField.Submitted += () =>
        {
            // Submitting from the field bypasses the button, so its state is checked here to keep
            // an empty name out.
            if (button.Interactable)
                PanDuan();
        };
        XuanKuang();
    }

    protected override void OnUpdate()
    {
        niChengString = inputField.Text;
        button.Interactable = niChengString != "";
    }
}
