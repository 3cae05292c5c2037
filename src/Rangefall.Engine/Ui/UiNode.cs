namespace Rangefall.Engine.Ui;

/// <summary>A node that is a rectangle of a canvas.</summary>
public sealed class UiNode(string name = "") : Node(name);
