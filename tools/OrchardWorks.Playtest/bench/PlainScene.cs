/*
 * Serves as the yardstick for FrameBench: a backdrop as large as the window and 800 blended
 * sprites, drawn with one SDL call each. The constructor makes the textures and picks the places
 * once, so that Draw costs nothing but its 801 calls. Draw neither clears nor presents; the caller
 * presents.
 */
using OrchardWorks.Desktop;
using SDL;
using static SDL.SDL3;

namespace OrchardWorks.Playtest;

/// <summary>Small upright sprites over one backdrop, drawn by SDL alone. Its textures end with the window.</summary>
internal sealed unsafe class PlainScene
{
    public const int Sprites = 800;

    /// <summary>
    /// 800 sprites of 40 by 40 paint 1,280,000 pixels, about 1.4 times the 921,600 of a 1280x720
    /// window.
    /// </summary>
    private const int SpriteSize = 40;

    private readonly SDL_Renderer* mDevice;
    private readonly SDL_Texture* mBackdrop;
    private readonly SDL_Texture* mSprite;
    private readonly SDL_FRect[] mPlaces = new SDL_FRect[Sprites];
    /// <summary>
    /// The fixed seed gives every run the same noise and places, as long as the constructor draws
    /// from it in the same order.
    /// </summary>
    private readonly Random mRandom = new(1);

    public PlainScene(GameWindow window)
    {
        mDevice = window.Device;
        mBackdrop = Noise((int)window.PixelSize.X, (int)window.PixelSize.Y, SDL_BlendMode.SDL_BLENDMODE_NONE);
        mSprite = Noise(SpriteSize, SpriteSize, SDL_BlendMode.SDL_BLENDMODE_BLEND);
        // Corners stay below the window size less one sprite, 1240 by 680 at 1280x720, so no
        // sprite is clipped at an edge.
        var room = window.PixelSize - new Vector2(SpriteSize);
        foreach (ref var place in mPlaces.AsSpan())
        {
            var corner = new Vector2(mRandom.NextSingle(), mRandom.NextSingle()) * room;
            place = new() { x = corner.X, y = corner.Y, w = SpriteSize, h = SpriteSize };
        }
    }

    public void Draw()
    {
        SDL_RenderTexture(mDevice, mBackdrop, null, null);
        foreach (var place in mPlaces)
            SDL_RenderTexture(mDevice, mSprite, null, &place);
    }

    private SDL_Texture* Noise(int width, int height, SDL_BlendMode blending)
    {
        var pixels = new byte[width * height * sizeof(uint)];
        mRandom.NextBytes(pixels);
        var texture = SDL_CreateTexture(
            mDevice, SDL_PIXELFORMAT_RGBA32, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, width, height);
        fixed (byte* first = pixels)
            SDL_UpdateTexture(texture, null, (nint)first, width * sizeof(uint));
        SDL_SetTextureBlendMode(texture, blending);
        return texture;
    }
}
