namespace Brontel.Vexa.Content;

/// <summary>The manner in which a weapon is carried, which decides its hand poses and its clips.</summary>
public enum Hold
{
    /// <summary>Both hands on the one grip, the arms stretched out.</summary>
    Pistol,

    /// <summary>The stock at the shoulder and the left hand under the barrel.</summary>
    Rifle,

    /// <summary>A rifle whose left hand works the slide after each shot.</summary>
    Pump,

    /// <summary>Too heavy for the shoulder: slung low, and heaved up only to aim in first person.</summary>
    Hip,

    /// <summary>A tube that lies on the right shoulder.</summary>
    Shoulder,
    Knife,
    Grenade,
}
