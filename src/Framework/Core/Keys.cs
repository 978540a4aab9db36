namespace Radudi.Framework.Core;

/// <summary>Texts that every server expects in the same form.</summary>
public static class CommonKeys
{
    public const string OsName = "and";
}

/// <summary>The names under which the framework and the game register their shared interface data.</summary>
public static class Keys
{
    public const string SafeAreaCoreDataKey = "core";
    public const string SafeAreaGameDataKey = "game";
    public const string DropSystemTagKey = "core";
}
