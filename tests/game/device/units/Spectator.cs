using Dorvex.Testing;
using Stage;
using YorvantilGame.Device;
using YorvantilGame.Engine;

namespace Dorvex.Tests;

/// <summary>Looks at the scene at the end of every frame, and listens to it.</summary>
internal sealed class Spectator : Component, IAudioOutput
{
    private readonly List<System.Action> _checks = [];

    public List<(AudioSource Source, AudioClip Clip)> Heard { get; } = [];

    public static Spectator Arrive()
    {
        var spectator = World.Root.AddChild(nameof(Spectator)).Add(new Spectator());
        AudioSource.Output = spectator;
        return spectator;
    }

    /// <summary>Continues a battle, and arrives once all is quiet.</summary>
    public static Spectator Watch(GameScreen screen, Battle battle)
    {
        screen.Continue(battle);
        screen.Wait(2);
        return Arrive();
    }

    public static SingleUnitController ViewOf(Unit unit) => Y.GroupUnitControl.SingleUnitControllers[unit.UnitID];

    /// <summary>The renderers at and below an object that put something on the screen in this frame.</summary>
    public static List<Renderer> Drawn(SceneObject? item)
    {
        List<Renderer> renderers = [];
        item?.CollectEnabled(renderers);
        return renderers.FindAll(renderer => renderer.IsRunning && renderer.Color.A > 0 && renderer switch
        {
            LineRenderer line => line is { PointCount: > 1, Width: > 0 },
            ParticleEmitter emitter => !emitter.Particles.IsEmpty,
            WorldText text => text.Text.Length > 0,
            _ => true,
        });
    }

    /// <summary>Plays outcomes that the live game has already gone through, as the computer's are.</summary>
    public static void Replay(GameScreen screen, params Aftermaths[] outcomes)
    {
        Array.ForEach(outcomes, screen.Scene.AllForOneMoves2.Enqueue);
        screen.WaitUntilIdle();
        screen.Step();
    }

    public void EachFrame(System.Action check) => _checks.Add(check);

    /// <summary>A list that gains the value whenever it differs from the last.</summary>
    public List<T> Changes<T>(Func<T> value)
    {
        List<T> seen = [value()];
        EachFrame(() =>
        {
            if (!Equals(value(), seen[^1]))
            {
                seen.Add(value());
            }
        });
        return seen;
    }

    public void Play(AudioSource source, AudioClip clip, float volume, bool loop) => Heard.Add((source, clip));

    public void Stop(AudioSource source)
    {
    }

    protected override void GuiPass() => _checks.ForEach(check => check());

    protected override void Deactivated() => AudioSource.Output = null;
}
