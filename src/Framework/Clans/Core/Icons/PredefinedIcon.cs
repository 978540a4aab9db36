namespace Radudi.Framework.Clans;

/// <summary>An icon picked from a <see cref="PredefinedIconsContainer"/>.</summary>
public sealed class PredefinedIcon(int index = 0) : Icon
{
    private const int NoIndex = -1;

    private int id = index;

    /// <summary>Stands for "no icon". Each reader gets its own, so that updating one changes no other.</summary>
    public static PredefinedIcon Default => new(NoIndex);

    public override IconType Type => IconType.PredefinedIcon;

    /// <summary>The index in the pack; setting a negative one does nothing.</summary>
    public int Id
    {
        get => id;
        set => id = value < 0 ? id : value;
    }

    public override bool Update(JsonNode? json)
    {
        if (!base.Update(json))
            return false;
        Id = json.Int("id");
        return true;
    }

    public override Icon Clone() => new PredefinedIcon(Id);

    public override bool Equals(Icon? other) => other is PredefinedIcon icon && icon.Id == Id;

    public override int GetHashCode() => HashCode.Combine(Type, Id);

    protected override void FillJson(JsonObject json) => json["id"] = Id;
}
