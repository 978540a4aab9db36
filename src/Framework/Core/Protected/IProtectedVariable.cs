namespace Radudi.Framework.Core;

/// <summary>A number that is masked in memory and whose text form reveals damage.</summary>
public interface IProtectedVariable
{
    bool IsNegative { get; }

    /// <summary>The sum with a value of the same type.</summary>
    IProtectedVariable AddValue(IProtectedVariable value);

    /// <summary>What is left after taking a value of the same type.</summary>
    IProtectedVariable SpendValue(IProtectedVariable value);

    /// <summary>The plain number as text, where <c>ToString</c> gives the masked form.</summary>
    string ToValueString();
}
