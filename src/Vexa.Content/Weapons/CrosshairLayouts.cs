/*
 * Fills in an attack's crosshair fields for four looks: a cross, brackets, a ring and a dot. The
 * cross and the brackets first go through Spread, which sets the type, a middle dot and the part
 * positions, and then choose their own parts.
 */
using static Brontel.Vexa.Scripts.WeaponsHelper;

namespace Brontel.Vexa.Content;

/// <summary>The crosshairs that an attack can have.</summary>
internal static class CrosshairLayouts
{
    extension(Attack attack)
    {
        /// <summary>Four ticks that stand the wider apart, the more the shots scatter.</summary>
        public void ShowCross(float scatter)
        {
            // A scatter of 0.01 gives a gap of 13.6, and 0.07 gives 29.2.
            attack.Spread(CrosshairType.FourParts, gap: 11 + 260 * scatter);
            attack.UpPart = attack.DownPart = Crosshairs.Upright;
            attack.LeftPart = attack.RightPart = Crosshairs.Level;
        }

        public void ShowBrackets()
        {
            attack.Spread(CrosshairType.TwoParts, gap: 32);
            attack.CrosshairSize = 34;
            (attack.LeftPart, attack.RightPart) = (Crosshairs.LeftArc, Crosshairs.RightArc);
        }

        public void ShowRing() =>
            (attack.sightType, attack.MiddlePart, attack.CrosshairSize) = (CrosshairType.OnePart, Crosshairs.Ring, 34);

        public void ShowDot() => (attack.sightType, attack.MiddlePart) = (CrosshairType.OnePart, Crosshairs.Dot);

        private void Spread(CrosshairType type, float gap)
        {
            (attack.sightType, attack.MiddlePart) = (type, Crosshairs.Dot);
            // The middle comes first, then +y, -y, +x and -x.
            attack.crosshairPartsPositions = [Vector2.Zero, new(0, gap), new(0, -gap), new(gap, 0), new(-gap, 0)];
        }
    }
}
