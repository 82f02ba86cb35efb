/*
 * Checks the order in which UiQuads plans its draws: quads sharing a texture are brought together
 * to save texture changes, but only where no overlap would change the picture. Each test adds
 * quads back to front and reads the plan.
 */
using Raylib_cs;
using Zoo.Desktop.Ui;

namespace Zoo.Desktop.Tests;

public class UiQuadsTests
{
    static readonly Texture2D Atlas = new() { Id = 1, Width = 64, Height = 64 };
    static readonly Texture2D Font = new() { Id = 2, Width = 64, Height = 64 };
    static readonly Texture2D Picture = new() { Id = 3, Width = 64, Height = 64 };

    static void Add(UiQuads quads, Texture2D texture, float x, float y, float size = 40) =>
        quads.Add(texture, new Rectangle(0, 0, 8, 8), new Rectangle(x, y, size, size), Color.White);

    /// <summary>
    /// Counts runs of equal textures, as each change of texture begins a new draw.
    /// </summary>
    static int Draws((int Quad, uint Texture)[] plan) =>
        plan.Where((step, i) => i == 0 || plan[i - 1].Texture != step.Texture).Count();

    [Fact]
    public void A_quad_joins_an_earlier_draw_of_its_texture_only_past_what_it_does_not_overlap()
    {
        var quads = new UiQuads();
        Add(quads, Atlas, 0, 0, 300);     // 0: a card
        Add(quads, Font, 20, 20);         // 1: its title, on it
        Add(quads, Atlas, 20, 200);       // 2: a button on the card, clear of the title
        Add(quads, Font, 30, 210);        // 3: the button's label, on the button
        Add(quads, Picture, 500, 0);      // 4: a picture beside the card
        Add(quads, Atlas, 510, 10);       // 5: a badge on the picture
        var plan = quads.TakePlan();

        // Button 2 moves ahead of title 1 because they do not touch. Badge 5 overlaps picture 4
        // and must stay after it, so six quads take four draws.
        Assert.Equal([0, 2, 1, 3, 4, 5], plan.Select(p => p.Quad));
        Assert.Equal(4, Draws(plan));
    }

    /// <summary>
    /// At either position the third quad overlaps the second, so it cannot join the first.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(30, 30)]
    public void Overlapping_quads_of_two_textures_keep_their_order(float x, float y)
    {
        var quads = new UiQuads();
        Add(quads, Atlas, 0, 0);
        Add(quads, Font, 10, 10);
        Add(quads, Atlas, x, y);
        Assert.Equal([0, 1, 2], quads.TakePlan().Select(p => p.Quad));
    }

    [Fact]
    public void Invisible_and_empty_quads_draw_nothing()
    {
        var quads = new UiQuads();
        quads.Add(Atlas, new Rectangle(0, 0, 8, 8), new Rectangle(0, 0, 0, 10), Color.White);
        quads.Add(Atlas, new Rectangle(0, 0, 8, 8), new Rectangle(0, 0, 10, 10), Color.Blank);
        Assert.Empty(quads.TakePlan());
    }
}
