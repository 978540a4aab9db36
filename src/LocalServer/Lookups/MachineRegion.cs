namespace Radudi.LocalServer;

/// <summary>Finds the country that this machine is set to.</summary>
internal static class MachineRegion
{
    /// <summary>Answers "DE" for the locale "de_DE.UTF-8", and empty text where the locale names no country.</summary>
    public static string Read()
    {
        string[] variables = ["LC_ALL", "LC_ADDRESS", "LANG"];
        var locale = variables.Select(Environment.GetEnvironmentVariable).FirstOrDefault(value => value?.Length > 0);
        return locale?.Split('.', '@')[0].Split('_') is [_, { Length: 2 } country] ? country.ToUpperInvariant() : "";
    }
}
