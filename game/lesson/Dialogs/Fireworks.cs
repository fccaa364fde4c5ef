namespace Tovaro;

/// <summary>The firework effects shown with a new achievement, each a pooled template at Tovaro/Fireworks/ followed by the member's name.</summary>
public enum Fireworks
{
    FireworksRocketBurningTwinkle2Mobile = 0,
    FireworksRocketPinkSnapCrackleMobile = 1,
    FireworksRocketRainbowSparkleMobile = 2,
    FireworksRocketSimple2Mobile = 3,
    U1FireworksRocketExplosiveMobile = 4,
    U1FireworksRocketExplosive1Mobile = 5,
    U1FireworksRocketExplosive2Mobile = 6,
    U1FireworksRocketExplosive3Mobile = 7,
    U1FireworksRocketExplosive4Mobile = 8,
    U1FireworksRocketExplosive5Mobile = 9,
    U1FireworksRocketExplosive6Mobile = 10,
    U1FireworksRocketLingeringFlashes2Mobile = 11,
    U1FireworksRocketLingeringFlashes3Mobile = 12,
    U1FireworksRocketLingeringFlashes4Mobile = 13,
    U1FireworksRocketLingeringFlashes8Mobile = 14,
}
