namespace Platform.Ads;

/// <summary>Why an advert could not be loaded or shown.</summary>
/// <param name="Message">A sentence for the log.</param>
public sealed record AdError(string Message);
