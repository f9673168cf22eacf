/*
 * Shapes both projectiles around the z axis with the tail at negative z, each as a named recipe.
 */
using static Brontel.Vexa.Content.Finish;
using static Brontel.Vexa.Content.Gunsmith;

namespace Brontel.Vexa.Content;

/// <summary>What launchers fire, pointing along +z.</summary>
public static class ProjectileModels
{
    public static Recipe<Mesh> Rocket { get; } = Part("Rocket", m =>
    {
        m.With(Gunmetal).Turned(0, (-210, 22), (-190, 15), (-170, 20), (10, 20));
        m.With(Snow).Turned(0, (0, 22), (56, 48), (112, 48));
        m.With(Red).Turned(0, (112, 48), (160, 36), (216, 12)).With(Steel).Turned(0, (216, 10), (240, 7));
        m.With(Polymer).Rod((70, 82), 0, 48.8f);
        // Four fins a quarter turn apart reach 37 from the axis, which keeps them inside the
        // rocket launcher's tube of radius 40 when the loaded weapon is shown.
        for (var roll = 0; roll < 360; roll += 90)
            using (m.At(Vector3.Zero, roll: roll)) m.With(Red).Slab(3, 0, (-196, 16), (-204, 37), (-160, 37), (-116, 16));
    });

    public static Recipe<Mesh> LauncherGrenade { get; } = Part("Launcher Grenade", m => m
        .With(Olive).Turned(0, (-40, 18), (-34, 22), (6, 22))
        .With(Brass).Turned(0, (6, 22), (24, 19), (38, 11), (43, 3))
        .With(RedLight).Rod((-42, -40), 0, 14));
}
