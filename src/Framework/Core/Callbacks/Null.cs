namespace Radudi.Framework.Core;

/// <summary>The element of an event stream that signals an occurrence and carries no value.</summary>
public sealed class Null;
