using Tovaro.Minigames;

namespace Hopway;

/// <summary>The sound button: switches its sound object's audio source between full volume and silence, stores the choice and dims its image when off.</summary>
public class HWGToggleSound : SoundToggle
{
}
