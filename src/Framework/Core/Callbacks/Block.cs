namespace Radudi.Framework.Core;

/// <summary>Reports that an operation succeeded, or continues after it.</summary>
public delegate void Block();

/// <summary>Reports that an operation succeeded, with its result.</summary>
public delegate void Block<in T>(T obj);

/// <summary>Reports that an operation succeeded, with its two results.</summary>
public delegate void Block<in T1, in T2>(T1 t1, T2 t2);

/// <summary>Reports that an operation failed; the code is -1 when nothing more specific is known.</summary>
public delegate void FailBlock(long errorCode, string? message);
