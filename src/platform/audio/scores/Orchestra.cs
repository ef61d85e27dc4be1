namespace Vexmoor.Platform;

/// <summary>The instruments and drum kits that all scores share.</summary>
internal sealed class Orchestra
{
    private readonly Dictionary<string, Patch[]> instruments = [];
    private readonly Dictionary<string, Dictionary<char, Patch[]>> kits = [];

    public Orchestra(string file) => Statement.ReadEach(file, Read);

    /// <summary>The layers of an instrument, which sound together.</summary>
    public Patch[] Instrument(string name) => instruments[name];

    /// <summary>The drums of a kit, by their letters.</summary>
    public Dictionary<char, Patch[]> Kit(string name) => kits[name];

    private void Read(Statement statement)
    {
        string name = statement.Word(0);
        if (name == "kit")
            kits[statement.Word(1)] = statement.Settings.ToDictionary(drum => char.Parse(drum.Key), drum => Instrument(drum.Value));
        else
            instruments[name] = [.. instruments.GetValueOrDefault(name, []), new Patch().With(statement.Settings)];
    }
}
