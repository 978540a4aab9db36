namespace Radudi.Engine.Platform;

/// <summary>The picture of the mouse pointer, on a device that has one.</summary>
public interface IPointerCursor
{
    /// <summary>Asked only when the shape changes, so a pointer at rest costs nothing.</summary>
    void Show(CursorShape shape);
}

/// <summary>The shape of the mouse pointer.</summary>
public enum CursorShape
{
    Arrow,

    /// <summary>Over something that takes a click.</summary>
    Hand,

    /// <summary>Over text that can be edited.</summary>
    Text,
}
