using RectangleF = System.Drawing.RectangleF;

namespace Vexmoor.Game.Look;

/// <summary>What a finding of a <see cref="ReadSurvey"/> is.</summary>
public enum Found : byte
{
    /// <summary>A label that shows a text, on no control narrower than a backdrop.</summary>
    Text,

    /// <summary>A control; its area holds its captions.</summary>
    Control,

    /// <summary>A label under the control found last; its plate is the label with the face that it is printed on.</summary>
    Caption,

    /// <summary>A counter, bar or text tagged as read.</summary>
    Tagged,

    /// <summary>An item of a list or a grid.</summary>
    Row,

    /// <summary>A panel's window, found before what it holds; its plate is its title's. It lies over all found before it.</summary>
    Panel,

    /// <summary>A surface as large as the screen that takes every press, over all found before it.</summary>
    Cover,
}

/// <summary>Where on the screen a finding lies.</summary>
[Flags]
public enum Lying : byte
{
    Plain = 0,

    /// <summary>Within a scrolled view as large as the screen: the map, which slides under the frame around it.</summary>
    OnMap = 1,

    /// <summary>Within a panel.</summary>
    InPanel = 2,

    /// <summary>An item of a list or a grid, or a caption of one.</summary>
    InList = 4,

    /// <summary>A control as wide as a row or a backdrop, or a caption of one: what is read on it is its labels.</summary>
    Wide = 8,
}

/// <summary>One thing that a survey found, in draw order.</summary>
/// <param name="Plate">For a caption, the caption with its plate; for a panel, its title's plate; else empty.</param>
public readonly record struct ReadFinding(Found Kind, Lying Lying, RectangleF Area, RectangleF Plate, Node Node);
