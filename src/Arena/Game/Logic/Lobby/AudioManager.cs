using Engine;
using Engine.Audio;

/// <summary>Plays the lobby's music: the tracks in a new random order each time, starting with the first.</summary>
public class AudioManager : Component
{
    public List<AudioClip> audioClips = new();

    [NotAuthored] public AudioSource? audioSource;

    [NotAuthored] public int currentIndex;

    protected override void OnStarted()
    {
        audioSource = GetComponent<AudioSource>();
        Shuffle(audioClips, Runtime.Current.Random);
        PlayNextTrack();
    }

    /// <summary>Shuffles in place: every order equally likely.</summary>
    public static void Shuffle<T>(IList<T> items, RandomSource random)
    {
        for (var n = items.Count; n > 1; n--)
        {
            var i = random.Range(0, n);
            (items[i], items[n - 1]) = (items[n - 1], items[i]);
        }
    }

    private void PlayNextTrack()
    {
        if (currentIndex >= audioClips.Count)
        {
            Log.Info("All tracks played");
            return;
        }
        if (audioSource is { } source)
        {
            source.Clip = audioClips[currentIndex];
            source.Play();
        }
        currentIndex++;
    }
}
