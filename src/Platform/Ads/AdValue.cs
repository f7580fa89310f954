namespace Platform.Ads;

/// <summary>What an advert's impression earned the game.</summary>
/// <param name="ValueMicros">The amount in millionths of the currency unit.</param>
/// <param name="CurrencyCode">The ISO 4217 code of the currency.</param>
public sealed record AdValue(long ValueMicros, string CurrencyCode);
