/*
 * Maps pictures and render targets to GPU textures and owns what it creates. A lookup first tries
 * the entry in the object's BackendHandle; a picture whose version has moved on is updated in
 * place or released and loaded again. Loading prefers a prefetched image, then the file, then
 * pixels in memory, and falls back to a shared placeholder. The lists hold the live entries so
 * that Collect and Dispose can free them and clear the handles. Calls that touch textures need the
 * window's graphics context.
 */
using Raylib_cs;
using Zelk.Rendering;

namespace Zelk.Desktop.Rendering;

/// <summary>
/// The GPU side of pictures and render targets, made on first use and kept in their
/// BackendHandle. A picture that cannot be decoded is logged once and drawn as a magenta and
/// white checker, so a broken file is visible and never a crash.
/// </summary>
internal sealed class TextureStore : IDisposable
{
    private readonly List<TextureEntry> textures = [];
    private readonly List<TargetEntry> targets = [];
    /// <summary>
    /// Belongs to the store rather than to any entry, so code that frees an entry must check
    /// IsPlaceholder first.
    /// </summary>
    private Texture2D placeholder;

    /// <summary>Pictures being decoded ahead of their first use; null when none are.</summary>
    public PicturePrefetch? Prefetch { get; set; }

    public Texture2D Placeholder
    {
        get
        {
            // Created at the first failed load; the image in main memory can go once it is
            // uploaded.
            if (placeholder.Id == 0)
            {
                var image = Raylib.GenImageChecked(64, 64, 16, 16, new Raylib_cs.Color(255, 0, 255, 255), Raylib_cs.Color.White);
                placeholder = Raylib.LoadTextureFromImage(image);
                Raylib.UnloadImage(image);
            }

            return placeholder;
        }
    }

    public TextureEntry Get(Picture picture, bool mipmaps = true)
    {
        // A matching version is enough, and the mipmaps argument then has no effect. This also
        // holds for placeholder entries, so a broken picture is neither retried nor logged again
        // until its version changes.
        if (picture.BackendHandle is TextureEntry entry && entry.Version == picture.Version && entry.Texture.Id != 0)
        {
            return entry;
        }

        if (picture.BackendHandle is TextureEntry stale)
        {
            // New pixels of the same size go into the existing texture, which keeps its id and
            // wrap. A changed size, a placeholder or a picture without pixels in memory needs a
            // fresh load.
            if (!stale.IsPlaceholder && picture.Pixels != null && stale.Texture.Width == picture.Width && stale.Texture.Height == picture.Height)
            {
                Raylib.UpdateTexture(stale.Texture, picture.Pixels);
                stale.Version = picture.Version;
                return stale;
            }

            Release(stale);
        }

        entry = Load(picture, mipmaps);
        entry.Picture = picture;
        picture.BackendHandle = entry;
        textures.Add(entry);
        return entry;
    }

    /// <summary>Uploads a picture already decoded (on another thread) as its texture, without mipmaps, and frees the image.</summary>
    public void Adopt(Picture picture, Image image)
    {
        // The store takes over the image and frees it on each path. A picture that already has an
        // entry keeps it, and an image of another size than the picture states is dropped.
        if (picture.BackendHandle is TextureEntry || image.Width != picture.Width || image.Height != picture.Height)
        {
            Raylib.UnloadImage(image);
            return;
        }

        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        // The handle stays empty after a failed upload, so the first Get loads the picture in the
        // usual way.
        if (texture.Id == 0)
        {
            return;
        }

        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        // Clamp has to match the entry's Repeat flag, which starts out false.
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        var entry = new TextureEntry(texture, picture.Version, isPlaceholder: false) { Picture = picture };
        picture.BackendHandle = entry;
        textures.Add(entry);
    }

    /// <summary>
    /// The texture is made once, at the target's size on first use, and stays until the target is
    /// disposed and collected or the store itself goes.
    /// </summary>
    public RenderTexture2D Get(RenderTarget target)
    {
        if (target.BackendHandle is TargetEntry entry)
        {
            return entry.Texture;
        }

        entry = new TargetEntry(target, Raylib.LoadRenderTexture(target.Width, target.Height));
        Raylib.SetTextureFilter(entry.Texture.Texture, TextureFilter.Bilinear);
        target.BackendHandle = entry;
        targets.Add(entry);
        return entry.Texture;
    }

    /// <summary>Frees render targets disposed since the last frame.</summary>
    public void Collect()
    {
        // Walks backwards so that a removal shifts only entries already checked: removing index 2
        // of 5 moves 3 and 4, which have been visited.
        for (int i = targets.Count - 1; i >= 0; i--)
        {
            if (targets[i].Target.IsDisposed)
            {
                Raylib.UnloadRenderTexture(targets[i].Texture);
                targets[i].Target.BackendHandle = null;
                targets.RemoveAt(i);
            }
        }
    }

    public void Dispose()
    {
        foreach (var t in textures)
        {
            // Placeholder entries share one texture, which is freed once further down.
            if (!t.IsPlaceholder)
            {
                Raylib.UnloadTexture(t.Texture);
            }

            // Pictures outlive the window (the shared font's pages): let a later window upload them again.
            if (ReferenceEquals(t.Picture.BackendHandle, t))
            {
                t.Picture.BackendHandle = null;
            }
        }

        foreach (var t in targets)
        {
            Raylib.UnloadRenderTexture(t.Texture);
            t.Target.BackendHandle = null;
        }

        if (placeholder.Id != 0)
        {
            Raylib.UnloadTexture(placeholder);
        }

        textures.Clear();
        targets.Clear();
    }

    /// <summary>
    /// Returns an entry in every case, falling back to the placeholder. It does not register the
    /// entry; Get does that and sets its Picture.
    /// </summary>
    private TextureEntry Load(Picture picture, bool mipmaps)
    {
        Texture2D texture = default;
        // A prefetched image saves decoding the file here. It becomes this method's to free once
        // taken.
        if (picture.FilePath != null && Prefetch != null && Prefetch.TryTake(picture, out var decoded))
        {
            texture = Raylib.LoadTextureFromImage(decoded);
            Raylib.UnloadImage(decoded);
        }
        else if (picture.FilePath != null)
        {
            texture = Raylib.LoadTexture(picture.FilePath);
        }
        else if (picture.Pixels != null)
        {
            // The blank image only gives the texture its size and four-byte pixel format; the real
            // pixels are then written over it, so they must fill width times height in that
            // format.
            var image = Raylib.GenImageColor(picture.Width, picture.Height, Raylib_cs.Color.Blank);
            texture = Raylib.LoadTextureFromImage(image);
            Raylib.UnloadImage(image);
            Raylib.UpdateTexture(texture, picture.Pixels);
        }

        if (texture.Id == 0)
        {
            Log.Error($"The picture '{picture.Name}' ({picture.FilePath ?? "in memory"}) cannot be loaded; drawing a placeholder.");
            // The entry carries the picture's current version, which makes later lookups accept it
            // instead of trying again.
            return new TextureEntry(Placeholder, picture.Version, isPlaceholder: true);
        }

        if (mipmaps)
        {
            // Some file formats bring their own mipmap levels; these are kept. Trilinear filtering
            // below blends between levels, so they must exist first.
            if (texture.Mipmaps <= 1)
            {
                Raylib.GenTextureMipmaps(ref texture);
            }

            Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        }
        else
        {
            Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        }

        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return new TextureEntry(texture, picture.Version, isPlaceholder: false);
    }

    /// <summary>
    /// Leaves the list so that Dispose cannot free the texture a second time. The picture's handle
    /// still points here, and the caller has to replace it.
    /// </summary>
    private void Release(TextureEntry entry)
    {
        textures.Remove(entry);
        if (!entry.IsPlaceholder)
        {
            Raylib.UnloadTexture(entry.Texture);
        }
    }

    internal sealed class TextureEntry(Texture2D texture, int version, bool isPlaceholder)
    {
        public Texture2D Texture { get; } = texture;

        public int Version { get; set; } = version;

        public bool IsPlaceholder { get; } = isPlaceholder;

        /// <summary>
        /// Mirrors the wrap set on the GPU, so the renderer can tell when a command asks for the
        /// other one; whoever changes the wrap must update it.
        /// </summary>
        public bool Repeat { get; set; }

        /// <summary>
        /// Filled in right after construction; Dispose needs it to clear the picture's handle.
        /// </summary>
        public Picture Picture { get; set; } = null!;
    }

    /// <summary>
    /// Holds on to the render target so that Collect can see when it has been disposed.
    /// </summary>
    private sealed class TargetEntry(RenderTarget target, RenderTexture2D texture)
    {
        public RenderTarget Target { get; } = target;

        public RenderTexture2D Texture { get; } = texture;
    }
}
