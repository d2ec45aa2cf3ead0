namespace Tarvo.Gdi;

/// <summary>A player's tier, from lowest to highest.</summary>
public enum ETier : byte { None, D, C, B, A, S, Sp }
