// TEMPORARY, never landed: stand-ins until the engine's animator and 2D physics land.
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
