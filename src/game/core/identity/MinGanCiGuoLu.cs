namespace Vexmoor.Game.Core;

/// <summary>The banned-word filter of a nickname screen.</summary>
public sealed class MinGanCiGuoLu : Component
{
    /// <summary>JSON whose first element holds the patterns.</summary>
    public string txt = Resources.Text("banned-words");

    /// <summary>Reads the nickname field; it gives null while the screen has none.</summary>
    public Func<string?> inputField = () => null;

    /// <summary>Whether the typed nickname is free of banned words.</summary>
    public bool PanDuanHeFa() => inputField() is { } name && CheckStringValid(name, true);

    /// <summary>Whether a text is free of banned words. Special characters are left to the name setters either way.</summary>
    public bool CheckStringValid(string value, bool ignoreSpecialCharac) => ShieldedWordData.Instance.isWord(value);

    protected override void OnCreate() => ShieldedWordData.Instance.Check(Json.FirstElement(txt));
}
