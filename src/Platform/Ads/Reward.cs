namespace Platform.Ads;

/// <summary>What a rewarded advert pays the player once it has been watched to the end.</summary>
/// <param name="Type">The kind of reward, as configured for the advert unit.</param>
/// <param name="Amount">How much of it.</param>
public sealed record Reward(string Type, double Amount);
