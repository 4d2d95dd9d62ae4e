namespace Tamber.Localization;

/// <summary>Hears that the language has been set.</summary>
public delegate void LanguageChange(LanguageEnum old, LanguageEnum newer);
