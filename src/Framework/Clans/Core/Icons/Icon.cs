namespace Radudi.Framework.Clans;

/// <summary>The picture of a clan or a player, as it is stored and sent.</summary>
public abstract class Icon : IEquatable<Icon>
{
    private const string TypeKey = "t";

    public abstract IconType Type { get; }

    public static Icon CreateDefaultIcon() => new PredefinedIcon();

    /// <summary>Reads an icon; one of a kind that can't be shown becomes the pack's first.</summary>
    public static Icon Build(JsonNode? json)
    {
        var icon = CreateDefaultIcon();
        icon.Update(json);
        return icon;
    }

    public static Icon Build(string? text) => Build(JsonText.Parse(text));

    /// <summary>Other players write this text, so anything but a JSON object counts as no icon.</summary>
    public static Icon UpdateIcon(Icon? icon, string? text) => UpdateIcon(icon, JsonText.ParseObject(text));

    /// <summary>Updates the icon in place where it can, and otherwise answers another.</summary>
    public static Icon UpdateIcon(Icon? icon, JsonNode? json)
    {
        if (json is null)
            return PredefinedIcon.Default;
        return icon is not null && icon.Update(json) ? icon : Build(json);
    }

    public static bool Equals(Icon? a, Icon? b) => a?.Equals(b) ?? b is null;

    /// <summary>Takes the values of an icon of the same kind, and tells whether it did.</summary>
    public virtual bool Update(JsonNode? json) => json is not null && json.Int(TypeKey) == (int)Type;

    public abstract Icon Clone();

    public JsonObject ToJson()
    {
        var json = new JsonObject { [TypeKey] = (int)Type };
        FillJson(json);
        return json;
    }

    public virtual bool Equals(Icon? other) => other?.Type == Type;

    public sealed override bool Equals(object? obj) => Equals(obj as Icon);

    public override int GetHashCode() => Type.GetHashCode();

    protected abstract void FillJson(JsonObject json);
}

/// <summary>The kinds of icon that the server knows.</summary>
public enum IconType
{
    PredefinedIcon,
    CustomIcon,
}
