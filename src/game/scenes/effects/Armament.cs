using Stage;
using YorvantilGame.Device;

namespace Dorvex.Scenes;

/// <summary>What is heard and seen when a ship uses one ability. The particles are built into that ship's template.</summary>
internal sealed record Armament(AudioClip Sound, MagicController Magic, ParticleEmitter[]? Particles = null);
