namespace Rangefall.Menus.Collection;

/// <summary>How far the player has got with a kind of target.</summary>
public enum CollectionState
{
    Owned,

    /// <summary>Collected, but not looked at yet.</summary>
    NewOwned,

    NotOwnedWithCondition,
    NotOwnedWithSecret,
}

/// <summary>One kind of target, as the collection lists it.</summary>
public sealed class CollectionItemContext
{
    public const string UnknownName = "???";

    public required int ItemId { get; init; }

    /// <summary>A text key, or <see cref="UnknownName"/> once the entry has found that the kind is missing.</summary>
    public required string Name { get; set; }

    /// <summary>A text key, until the entry replaces it with its text.</summary>
    public required string Description { get; set; }

    public required CollectionState State { get; set; }

    public required string IconPath { get; init; }

    public required string ModelPath { get; init; }

    public bool IsMissing => State == CollectionState.NotOwnedWithCondition;

    public string ShownName => IsMissing ? UnknownName : Localization.Get(Name);
}
