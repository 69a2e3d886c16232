namespace PennyRow.Game.Framework.Windows;

/// <summary>The layers, from back to front.</summary>
public enum WindowType
{
    Normal,
    Modal,
    Tips,
    System,
}

public enum OpenAnimType
{
    None,
    Position,
    Scale,
    Alpha,
    ScaleAndAlpha,
    Custom,
}

/// <summary>How a window opens and closes. Its template sets these.</summary>
public sealed class WindowInfo : Component
{
    /// <summary>The group of the dialogs that the street and the HUD open. Returning to the street closes it.</summary>
    public const int DialogGroup = 1;

    public WindowType windowType;
    public OpenAnimType animType;
    public OpenAnimType closeAnimType;
    public float animTime = 0.3f;

    /// <summary>A tap outside the content closes the window.</summary>
    public bool closeOnEmpty;

    /// <summary>Dims and blocks what is behind the window.</summary>
    public bool mask;

    /// <summary>Where a <see cref="OpenAnimType.Position"/> animation comes from and goes to.</summary>
    public Vector3 defaultPos;

    public Vector3 openPos;

    /// <summary>Opening a window closes the others of its group, unless that is 0.</summary>
    public int group;
}
