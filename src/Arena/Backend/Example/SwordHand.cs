namespace Quor.Examples;

/// <summary>How an example sword is held, stored as its number.</summary>
public enum SwordHand
{
    ONE_HAND_WEPOAN = 0,
    TWO_HAND_WEAPON = 1,
}
