using Raylib_cs;

namespace Desktop.Drawing;

/// <summary>
/// Lays the small pictures side by side on a few large textures, so that a frame binds a handful of textures and the quads
/// between two binds go to the card in one draw call. A large picture, such as a backdrop, gets a texture of its own.
/// </summary>
sealed class TextureAtlas : IDisposable
{
    public const int PageSide = 2048;
    const int MostWidth = PageSide / 2, MostHeight = PageSide / 4;

    // A picture of this many pixels or more begins no page of its own.
    const int LargeArea = 256 * 256;

    // Shelf heights are rounded up to this, and a picture may go on a shelf up to a quarter taller than itself.
    const int HeightStep = 8;

    // A ring of clear texels around each picture on a page, which keeps its neighbours out of the blend at its edges.
    const int Gap = 1;
    static readonly byte[] Clear = new byte[4 * (MostWidth + 2 * Gap)];

    // Plain rectangles take their colour from this white block in the corner of every page, and so need no bind of their own.
    const int WhiteSide = 4;
    public static readonly Vector2 WhiteTexel = new(WhiteSide / 2f / PageSide);

    readonly List<Page> pages = [];

    /// <summary>
    /// Makes the first page, which the first small picture needs: a new page is cleared in software, which takes as long as
    /// a frame, and is better done before the window shows anything than in the frame that opens one.
    /// </summary>
    public TextureAtlas() => pages.Add(NewPage());

    public uint? FirstPage => pages.Count > 0 ? pages[0].Id : null;

    /// <summary>The textures of the shared pages, for telling them from the others.</summary>
    public bool Shares(uint id)
    {
        foreach (var page in pages)
        {
            if (page.Id == id)
                return true;
        }
        return false;
    }

    /// <summary>Uploads the pixels to a free place, which is the caller's until it is freed.</summary>
    public unsafe Place Add(Raster raster)
    {
        var size = raster.Size;
        fixed (byte* pixels = raster.Pixels)
        {
            if (size.Width > MostWidth || size.Height > MostHeight)
                return Place.Alone(Load(pixels, size), size);

            // A new page is cleared in software, which takes as long as a frame. A large picture that finds no room on the
            // pages made takes a texture of its own instead, which is quicker to make and costs no more binds than a page.
            var ringed = new PixelSize(size.Width + 2 * Gap, size.Height + 2 * Gap);
            if (Find(ringed, mayBeginPage: size.Width * size.Height < LargeArea) is not { } place)
                return Place.Alone(Load(pixels, size), size);

            var (left, top) = (place.Corner.Width, place.Corner.Height);
            Update(place.Id, left, top, size, pixels);
            fixed (byte* clear = Clear)
            {
                Update(place.Id, left - Gap, top - Gap, new PixelSize(size.Width + 2 * Gap, Gap), clear);
                Update(place.Id, left - Gap, top + size.Height, new PixelSize(size.Width + 2 * Gap, Gap), clear);
                Update(place.Id, left - Gap, top, new PixelSize(Gap, size.Height), clear);
                Update(place.Id, left + size.Width, top, new PixelSize(Gap, size.Height), clear);
            }
            return place;
        }

        static void Update(uint id, int left, int top, PixelSize size, byte* pixels) =>
            Rlgl.UpdateTexture(id, left, top, size.Width, size.Height, PixelFormat.UncompressedR8G8B8A8, pixels);
    }

    public void Dispose()
    {
        foreach (var page in pages)
            Rlgl.UnloadTexture(page.Id);
        pages.Clear();
    }

    unsafe Place? Find(PixelSize size, bool mayBeginPage)
    {
        foreach (var page in pages)
        {
            if (page.TryPlace(size) is { } place)
                return place;
        }

        // A page whose rows are all taken often has room across a tall one. A new page costs 16 MB; some height, nothing.
        foreach (var page in pages)
        {
            if (page.TryPlace(size, anyTaller: true) is { } place)
                return place;
        }

        if (!mayBeginPage)
            return null;
        var fresh = NewPage();
        pages.Add(fresh);
        return fresh.TryPlace(size)!;
    }

    unsafe Page NewPage()
    {
        var fresh = new Page(this, Load(null, new PixelSize(PageSide, PageSide)));
        fresh.TryPlace(new PixelSize(WhiteSide, WhiteSide));
        var opaque = new byte[4 * WhiteSide * WhiteSide];
        Array.Fill(opaque, byte.MaxValue);
        fixed (byte* pixels = opaque)
            Rlgl.UpdateTexture(fresh.Id, 0, 0, WhiteSide, WhiteSide, PixelFormat.UncompressedR8G8B8A8, pixels);
        return fresh;
    }

    void Drop(Page page)
    {
        // The white block is all that is left. One page is kept, since the next picture would bring it back.
        if (pages.Count == 1)
            return;
        pages.Remove(page);
        Rlgl.UnloadTexture(page.Id);
    }

    static unsafe uint Load(byte* pixels, PixelSize size)
    {
        var id = Rlgl.LoadTexture(pixels, size.Width, size.Height, PixelFormat.UncompressedR8G8B8A8, 1);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_WRAP_S, Rlgl.TEXTURE_WRAP_CLAMP);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_WRAP_T, Rlgl.TEXTURE_WRAP_CLAMP);
        return id;
    }

    /// <summary>Where a picture lies: on a page among others, or alone on a texture of its own size.</summary>
    public sealed class Place
    {
        Place(uint id, PixelSize textureSize, PixelSize corner, PixelSize size, Page? page, Shelf? shelf)
            => (Id, TextureSize, Corner, Size, Page, Shelf) = (id, textureSize, corner, size, page, shelf);

        public uint Id { get; }
        public PixelSize TextureSize { get; }

        /// <summary>The top left texel, counted from the texture's top left.</summary>
        public PixelSize Corner { get; }

        public PixelSize Size { get; }

        internal Page? Page { get; }
        internal Shelf? Shelf { get; }

        internal static Place Alone(uint id, PixelSize size) => new(id, size, default, size, null, null);

        /// <param name="size">The room taken, ring and all.</param>
        internal static Place On(Page page, Shelf shelf, int left, PixelSize size) =>
            new(page.Id, new PixelSize(PageSide, PageSide), new PixelSize(left + Gap, shelf.Top + Gap), size, page, shelf);

        public void Free()
        {
            if (Page is null)
                Rlgl.UnloadTexture(Id);
            else
                Page.Free(this);
        }
    }

    internal sealed class Shelf(int top, int height)
    {
        public int Top => top;
        public int Height => height;
        public int Count { get; set; }

        // The free stretches of the row, left to right, none touching the next.
        public List<(int Left, int Width)> Gaps { get; } = [(0, PageSide)];

        public int? Take(int width)
        {
            for (var i = 0; i < Gaps.Count; i++)
            {
                var (left, room) = Gaps[i];
                if (room < width)
                    continue;
                if (room == width)
                    Gaps.RemoveAt(i);
                else
                    Gaps[i] = (left + width, room - width);
                Count++;
                return left;
            }
            return null;
        }

        public void Give(int left, int width)
        {
            Count--;
            var at = Gaps.FindIndex(gap => gap.Left > left);
            if (at < 0)
                at = Gaps.Count;
            Gaps.Insert(at, (left, width));
            if (at + 1 < Gaps.Count && left + width == Gaps[at + 1].Left)
            {
                Gaps[at] = (left, width + Gaps[at + 1].Width);
                Gaps.RemoveAt(at + 1);
            }
            if (at > 0 && Gaps[at - 1].Left + Gaps[at - 1].Width == left)
            {
                Gaps[at - 1] = (Gaps[at - 1].Left, Gaps[at - 1].Width + Gaps[at].Width);
                Gaps.RemoveAt(at);
            }
        }
    }

    internal sealed class Page(TextureAtlas atlas, uint id)
    {
        readonly List<Shelf> shelves = [];
        int count;

        public uint Id => id;

        /// <param name="anyTaller">Whether a shelf of any height will do, and no new one is begun.</param>
        public Place? TryPlace(PixelSize size, bool anyTaller = false)
        {
            var height = (size.Height + HeightStep - 1) / HeightStep * HeightStep;
            Shelf? best = null;
            foreach (var shelf in shelves)
            {
                var fits = shelf.Height >= height && (anyTaller
                    || shelf.Height <= height + height / 4 || (shelf.Count == 0 && shelf.Height <= 2 * height));
                if (fits && shelf.Gaps.Exists(gap => gap.Width >= size.Width) && !(best?.Height <= shelf.Height))
                    best = shelf;
            }

            if (best is null && anyTaller)
                return null;
            if (best is null)
            {
                var top = shelves.Count == 0 ? 0 : shelves[^1].Top + shelves[^1].Height;
                if (top + height > PageSide)
                    return null;
                shelves.Add(best = new Shelf(top, height));
            }
            count++;
            return Place.On(this, best, best.Take(size.Width)!.Value, size);
        }

        public void Free(Place place)
        {
            place.Shelf!.Give(place.Corner.Width - Gap, place.Size.Width);
            while (shelves is [.., { Count: 0 }])
                shelves.RemoveAt(shelves.Count - 1);
            if (--count == 1)
                atlas.Drop(this);
        }
    }
}
