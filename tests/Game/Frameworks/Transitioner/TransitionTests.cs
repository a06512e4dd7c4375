/*
 * Checks that a transition covers the screen, uncovers it again and copes with being interrupted.
 * Trigger brings the cover in and Release takes it away, both as jobs. Coverage is measured from
 * screenshots: the camera paints a red background, and BareShare gives the share of pixels still
 * showing it, 0 when hidden and 1 when bare.
 */
using Content;
using Game.Transitioner;
using Controller = Game.Transitioner.Controller;

namespace Tests;

public sealed class TransitionTests : IDisposable
{
    private readonly TestGame game = TestGame.Empty();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("sweep")]
    [InlineData("disc")]
    [InlineData("logo")]
    public void Every_style_hides_the_whole_screen_in_half_a_second_of_a_frozen_game_time_after_time(string name)
    {
        TransitionUI style = name switch { "sweep" => Transitions.Sweep(), "disc" => Transitions.Disc(), _ => Transitions.Logo() };
        Scene.Add(new Camera { Background = new Color(1, 0, 0) });
        Scene.Add(Transitions.Cover(style));
        // With game time frozen, the cover must run on unscaled time, or Trigger would never
        // finish.
        Time.Scale = 0;
        game.Step();

        // A release with nothing to uncover must not spoil the next cover.
        game.Await(Controller.Instance.Release());
        // The second round shows that a release puts the style back into a state from which it can
        // cover again.
        for (int round = 0; round < 2; round++)
        {
            double start = game.Seconds;
            game.Await(Controller.Instance.Trigger());
            // Half a second, with a little room for the frames at either end.
            Assert.InRange(game.Seconds - start, 0.49, 0.54);
            Assert.Equal(0, BareShare());

            Controller.Instance.Release();
            game.Wait(0.6);
            Assert.Equal((1, false), (BareShare(), style.Node.Active));
        }
    }

    [Fact]
    public void A_logo_that_is_asked_back_while_leaving_stays()
    {
        Controller cover = Scene.Add(Transitions.Cover());
        game.Step();
        game.Await(cover.Trigger());
        cover.Release();
        // Less than the time a release takes, so the second Trigger catches the logo on its way
        // out. The earlier release must not clear the screen afterwards: the block still has to
        // catch touches.
        game.Wait(0.2);
        game.Await(cover.Trigger());

        Assert.Same(cover.block.Node, Input.TargetAt(Vector2.Zero));
    }

    [Fact]
    public void The_first_controller_outlives_its_scene_and_a_later_one_removes_itself()
    {
        game.Host.Catalogue.AddScene("Stage", () => [Transitions.Cover()]);
        Scene.Open("Stage");
        game.Step();
        Controller first = Controller.Instance;
        Scene.Open("Stage");
        game.Step();

        // Inactive controllers count too, so the later one must really be gone, not just hidden.
        Assert.Same(first, Assert.Single(Scene.FindAll<Controller>(includeInactive: true)));
    }

    /// <summary>How much of the screen shows the camera's red background.</summary>
    private double BareShare()
    {
        using var shot = Screenshot.Take(game.Host, width: 90);
        return shot.Pixels.Average(pixel => pixel is { Red: > 100, Green: < 50, Blue: < 100 } ? 1 : 0);
    }
}
