namespace Radudi.Framework.Backend;

/// <summary>One ability of the SDK. The version check tells the back end the letters of the active ones.</summary>
public abstract class Module(char abbrevation)
{
    protected const string ActiveKey = "active";

    public char Abbrevation => abbrevation;

    public bool IsActive { get; private set; }

    public void Activate() => IsActive = true;
}
