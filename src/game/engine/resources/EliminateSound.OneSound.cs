/*
 * Plays one clip through a small pool of sources under the given node. PlaySound drops a request
 * that comes too soon after the last, then reuses an idle source or has AddSource grow the pool,
 * and stays silent when neither yields one. Clear destroys the pool, so the next play builds it
 * anew.
 */
namespace EliminateModule;

public partial class EliminateSound
{
    /// <summary>One sound with its reusable sources, which keeps a cascade from turning it into a roar.</summary>
    public sealed class OneSound(string name, Node instanceHook)
    {
        private const float MinInterval = 0.05f;
        private const int MaxAtOnce = 6;
        /// <summary>
        /// Lies far enough below zero that a first play passes the interval check at any
        /// non-negative GameTime.Now.
        /// </summary>
        private const float Never = -100;

        private readonly List<AudioSource> soundList = [];
        private float lastTime = Never;

        public void ResetTime() => lastTime = Never;

        public void PlaySound(Vector2 position)
        {
            if (GameTime.Now - lastTime < MinInterval)
            {
                return;
            }

            lastTime = GameTime.Now;
            var source = soundList.FindLast(static source => !source.IsPlaying) ?? AddSource();
            source?.Node.WorldPosition = position;
            source?.Play();
        }

        public void StopSound() => soundList.ForEach(source => source.Stop());

        public void FadeOut(float seconds) => soundList.Find(source => source.IsPlaying)?.FadeOut(seconds);

        public void Clear()
        {
            soundList.ForEach(source => source.Node.Destroy());
            soundList.Clear();
            ResetTime();
        }

        private AudioSource? AddSource()
        {
            // The count is tested first, so a full pool returns without asking for the clip.
            if (soundList.Count == MaxAtOnce || Assets.Load<AudioClip>(PathOf(name)) is not { } clip)
            {
                return null;
            }

            soundList.Add(instanceHook.Child(name).Add(new AudioSource { Clip = clip }));
            return soundList[^1];
        }
    }
}
