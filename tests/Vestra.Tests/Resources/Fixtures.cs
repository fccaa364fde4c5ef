/*
 * Supplies enums and components for the enum and resource tests; the enums' namespace and names
 * matter because resource paths are built from them.
 */
using Zelk;

namespace Vestra.Tests.Fixtures.Ui
{
    public enum Views
    {
        MenuView2 = 0,
        Banner = 1,
        Dialog = 2,
        Missing = 3,
        Sleeping = 4,
    }

    public enum Effects
    {
        CoinsCollect = 0,
    }

    public enum Sounds
    {
        Ping = 0,
    }

    [Flags]
    public enum Layers
    {
        Back = 1,
        Front = 2,
    }

    public enum Tiny : byte
    {
        Big = 200,
    }

    public enum Signed : short
    {
        Minus = -5,
    }

    public enum Wide : long
    {
        Seven = 7,
    }

    public static class Holder
    {
        /// <summary>
        /// Its resource path uses Nested alone, without Holder.
        /// </summary>
        public enum Nested
        {
            Inner = 3,
        }
    }

    public interface IMarked
    {
        string Label { get; }
    }

    public sealed class Marker : Component, IMarked
    {
        public string Label = "";

        public int Wakes { get; private set; }

        string IMarked.Label => Label;

        protected override void OnWake() => Wakes++;
    }

    /// <summary>
    /// The test templates do not attach it, so a lookup for it on their instances finds nothing.
    /// </summary>
    public sealed class Other : Component
    {
    }
}

/// <summary>
/// Declared outside a namespace, so its resource path starts at the enum's name.
/// </summary>
public enum LooseSounds
{
    Ping = 0,
}
