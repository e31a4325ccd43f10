namespace KeepersVoyage.Engine;

/// <summary>Plays one clip at a time. It keeps time by the world's clock, so it behaves the same with no sound device.</summary>
public sealed class AudioSource(AudioClip? clip = null) : Component
{
    Voice? voice;
    double endsAt;

    /// <summary>Another clip stops the one that is playing.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value) Stop();
            field = value;
        }
    } = clip;

    public float Volume
    {
        get;
        set
        {
            field = Maths.Clamp01(value);
            voice?.Volume = field;
        }
    } = 1;

    public bool Loops
    {
        get;
        set
        {
            if (!IsPlaying) Stop();
            field = value;
            voice?.Loops = value;
        }
    }

    public bool IsPlaying => voice is not null && (Loops || World.Time.Now < endsAt);

    /// <summary>Plays the clip from its start. A source that is disabled, inactive or destroyed stays silent.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null || IsDestroyed || !Enabled || !Node.ActiveInHierarchy) return;

        endsAt = World.Time.Now + Clip.Length;
        voice = new Voice(Clip, Volume) { Loops = Loops };
        World.Mixer.Add(voice);
    }

    public void Stop()
    {
        voice?.Stop();
        voice = null;
    }

    protected internal override void OnDisable() => Stop();
}
