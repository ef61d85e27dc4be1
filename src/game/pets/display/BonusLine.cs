namespace Vexmoor.Game.Pets;

/// <summary>The wording of one carried-pet modifier. Without a <paramref name="Loss"/> label a negative value is not shown.</summary>
internal sealed record BonusLine(Func<ChongWuClass, float> Value, string Gain, string? Loss, bool IsPercent = true)
{
    /// <summary>The line for a pet, or null when there is nothing to show.</summary>
    public string? Text(ChongWuClass pet)
    {
        float value = Value(pet);
        string? label = value > 0 ? Gain : Loss;
        if (value == 0 || label is null)
            return null;

        float size = Math.Abs(value);
        return label + (IsPercent ? Percent(size) : PetTexts.Number(size));
    }

    /// <summary>Fills or hides a fixed row, whose first child is its label.</summary>
    public void Show(ChongWuClass pet, Node row)
    {
        string? text = Text(pet);
        row.Active = text is not null;
        var label = (Label)row.Children[0];
        label.Text = text ?? "";
        label.Color = Value(pet) < 0 ? Color.Red : Color.Green;
    }
}
