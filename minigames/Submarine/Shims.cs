// TEMPORARY, never landed: stand-ins until the engine's particles and animator land.
namespace Submarine
{
    public class ParticleSystem : Zelk.Component
    {
        public bool EmissionEnabled;
        public bool IsPlaying;
        public void Play() => IsPlaying = true;
        public void Pause() => IsPlaying = false;
        public void Stop() => IsPlaying = false;
        public void Clear() { }
    }
}
namespace Zelk.Animation
{
    public class Animator : Zelk.Component
    {
        private readonly Dictionary<string, bool> bools = [];
        public float Speed = 1f;
        public void SetBool(string name, bool value) => bools[name] = value;
        public bool GetBool(string name) => bools.TryGetValue(name, out var v) && v;
    }
}
