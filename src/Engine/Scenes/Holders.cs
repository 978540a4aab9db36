namespace Radudi.Engine.Scenes;

/// <summary>
/// What a program keeps for one run of a stage behind its facades, built at boot. The engine knows no more of it.
/// </summary>
public abstract class Holders;
