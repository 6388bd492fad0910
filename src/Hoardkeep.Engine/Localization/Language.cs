namespace Hoardkeep.Engine.Localization;

/// <summary>The languages that every text exists in.</summary>
public enum Language
{
    English,
    Chinese,
}
