using System.Numerics;
using DuskerGame;
using Zelk;
using Zelk.Audio;
using Zelk.Rendering;

namespace Tovaro.Content.Minigames.ShootingGallery;

/// <summary>What both shooting-gallery scenes hold outside the screens: the camera, the backdrop, the sound host and the music.</summary>
internal static class GalleryWorld
{
    /// <summary>Half the view's height in world units.</summary>
    public const float ViewHalfHeight = 5f;

    /// <summary>The main camera, orthographic, looking along +z from <paramref name="position"/>.</summary>
    public static Camera Camera(Vector3 position)
    {
        var camera = new SceneObject("Main Camera") { Tag = "MainCamera" }.AddComponent<Camera>();
        camera.Orthographic = true;
        camera.OrthographicSize = ViewHalfHeight;
        camera.ClearFlags = CameraClearFlags.SolidColor;
        camera.BackgroundColor = new Color(0.55f, 0.8f, 1f);
        camera.Transform.Position = position;
        return camera;
    }

    /// <summary>The fairground sky, stretched over the view.</summary>
    public static void Backdrop()
    {
        var sky = new SceneObject("Background");
        var sprite = sky.AddComponent<SpriteRenderer>();
        var picture = GalleryArt.Picture("Sky");
        sprite.Sprite = Sprite.Create(picture, picture.Height / (2f * ViewHalfHeight));
        sprite.SortingOrder = GalleryTemplates.BackdropOrder;
        sky.Transform.Position = new Vector3(0f, 0f, 5f);
        var stretch = sky.AddComponent<DKGStretchToScreen>();
        stretch.horizontalScaleLimits = new Vector2(0.8f, 2.5f);
    }

    /// <summary>The object tagged "GameController" that plays the sounds; the game puts its controller on it.</summary>
    public static SceneObject SoundHost()
    {
        var host = new SceneObject("GameController") { Tag = "GameController" };
        host.AddComponent<AudioSource>();
        return host;
    }

    /// <summary>The looping music, tagged "Music"; one per scene.</summary>
    public static AudioSource Music()
    {
        var obj = new SceneObject("Music") { Tag = "Music" };
        var music = obj.AddComponent<AudioSource>();
        music.Clip = GalleryArt.Clip("GalleryMusic");
        music.Loop = true;
        music.Volume = 1f;
        music.PlayOnAwake = true;
        obj.AddComponent<DKGGlobalMusic>().instanceTime = 1f;
        return music;
    }
}
