namespace Radudi.Framework.Clans;

/// <summary>A row of a <see cref="Menu"/>, and what choosing it does.</summary>
public abstract record MenuItem(Block? OnSelect);

/// <summary>The row that shows whom a menu is about.</summary>
public sealed record ProfileMenuItem(string PlayerId, Block? OnSelect) : MenuItem(OnSelect);

/// <summary>A row that offers an action; <paramref name="Text"/> is a text key.</summary>
public sealed record IconTextMenuItem(Sprite Icon, string Text, Color TextColor, Block? OnSelect) : MenuItem(OnSelect);
