/*
 * Opens a window, draws one small rectangle in every frame and writes a log file once the first
 * frame has been presented. The framework calls LoadContent before the first Draw, and EndDraw
 * after each one.
 */
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Quobble.BareWindow;

/// <summary>The yardstick for launch time and memory: a window of the game's size that draws one sprite, and no more.</summary>
internal sealed class BareGame : Game
{
    private readonly string log;
    private SpriteBatch batch = null!;
    private Texture2D dot = null!;
    private bool hasDrawn;

    public BareGame(string log)
    {
        this.log = log;
        // The manager registers itself with the game, so no reference is kept.
        _ = new GraphicsDeviceManager(this) { PreferredBackBufferWidth = 1366, PreferredBackBufferHeight = 768 };
    }

    protected override void LoadContent()
    {
        batch = new SpriteBatch(GraphicsDevice);
        dot = new Texture2D(GraphicsDevice, 1, 1);
        // A single white pixel, stretched to size when drawn.
        dot.SetData([Color.White]);
    }

    protected override void Draw(GameTime gameTime)
    {
        GraphicsDevice.Clear(Color.Black);
        batch.Begin();
        batch.Draw(dot, new Rectangle(0, 0, 36, 57), Color.White);
        batch.End();
    }

    protected override void EndDraw()
    {
        // The base call presents the frame, so the log must wait until after it.
        base.EndDraw();
        if (!hasDrawn)
            File.WriteAllText(log, "The first frame is up.\n");
        hasDrawn = true;
    }
}
