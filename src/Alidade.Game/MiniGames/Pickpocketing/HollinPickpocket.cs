namespace Tarvic.Experiences.Pickpocketing;

/// <summary>Hears the end of the hand's animation.</summary>
public sealed class HollinPickpocket : Component
{
    public required Particles pickPocketParticles;

    public void PickPocketAnimationFinished() => pickPocketParticles.Play();
}
