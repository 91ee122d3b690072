/*
 * Plays whole matches from title to end with automatic players, and tries the title's service
 * buttons. Each player works through a Seat on the current Host, and PlayMatch carries a match
 * through to its result. Seeds and frame times are fixed, so a failing run can be repeated. Where
 * a test waits for rare events, it plays on until they have been seen or a limit on matches is
 * reached.
 */
using System.Collections;
using PillDuel.Content;

namespace PillDuel.Tests;

public sealed class WholeMatchTests() : EngineTest(PillDuelGame.Definition)
{
    [Theory]
    [InlineData(15, 960, 720)]
    [InlineData(60, 1280, 720)]
    [InlineData(144, 2560, 1080)]
    public void A_player_who_presses_anything_at_any_moment_reaches_the_end(int framesPerSecond, int width, int height)
    {
        for (var seed = 1; seed <= 2; seed++)
        {
            // Adding the frame rate gives each row its own game seeds, 16 and 17 at 15 frames per
            // second but 61 and 62 at 60, while the player's seed stays 1 or 2. The seat is made
            // after the restart so that it takes the Host then in place.
            Restart(PillDuelGame.Definition, seed + framesPerSecond);
            Screen.Resize(width, height);
            Host.FrameTime = 1f / framesPerSecond;

            new RestlessPlayer(new Seat(Host), seed).PlayMatch();

            Assert.Equal(PillDuelGame.EndSceneName, Scenes.Active.Name);
        }
    }

    [Fact]
    public void Matches_are_won_and_lost_and_each_returns_to_the_title()
    {
        Host.FrameTime = 1f / 20;
        var player = new CarefulPlayer(new Seat(Host), seed: 1);
        HashSet<bool> outcomes = [];
        // One player goes on from match to match, so its random choices move on too. The set holds
        // at most a win and a loss, and the loop stops once it has both.
        for (var match = 0; match < 20 && outcomes.Count < 2; match++)
        {
            outcomes.Add(player.PlayMatch().HasWon);

            Assert.True(Cursor.IsVisible && !Cursor.IsLocked);
            Assert.InRange(Host.RunUntil(() => Scenes.Active.Name == PillDuelGame.TitleSceneName), 7.9f, 8.2f);
        }

        Assert.Equal(2, outcomes.Count);
    }

    [Fact]
    public void Play_by_the_pointer_alone_brings_a_revival_and_every_item_into_use_on_both_sides()
    {
        const string Revival = "Revival";
        // Names what is still to be seen. The strings must match those Watch builds from the
        // unit's and the item's names, or an entry would never be struck off.
        HashSet<string> unseen =
        [
            Revival,
            .. ItemData.AllItemDatas.SelectMany(kind => new[] { $"Player's {kind.Name}", $"Opponent's {kind.Name}" }),
        ];
        // Runs as a routine beside the matches and looks twice a second of game time, so it
        // samples what is playing and does not record each use.
        IEnumerator Watch()
        {
            var glance = new WaitSeconds(0.5f);
            while (true)
            {
                unseen.ExceptWith(
                    from item in Scenes.FindAll<Item>()
                    where item.UseFeedback.IsPlaying
                    select $"{item.AssignedUnit.Name}'s {item.AssignedItemData.Name}"
                );
                // The check for a match comes first because the watcher also runs on the title and
                // end scenes, where there may be no Reviver to ask.
                if (Seat.IsInMatch && Reviver.Instance._reviverAnim.GetBool(PatientAnimation.Activate))
                {
                    unseen.Remove(Revival);
                }

                yield return glance;
            }
        }

        var watcher = new SceneObject("Watcher");
        // Matches load one scene after another, and the watcher has to outlive them all to keep
        // its routine running.
        watcher.KeepAcrossLoads();
        watcher.AddComponent<StoryController>().StartRoutine(Watch());
        Host.FrameTime = 1f / 15;
        var player = new CarefulPlayer(new Seat(Host), seed: 2);
        for (var match = 0; match < 40 && unseen.Count > 0; match++)
        {
            player.PlayMatch();
        }

        Assert.Empty(unseen);
    }

    [Fact]
    public void A_seed_replays_a_match_exactly()
    {
        (MatchResult, RandomState) Play()
        {
            Restart(PillDuelGame.Definition, seed: 5);
            Host.FrameTime = 1f / 20;
            return (new BlindPlayer(new Seat(Host), seed: 5).PlayMatch(), GlobalRandom.State);
        }

        // Comparing the random state as well as the result catches a run that drew a different
        // number of random values yet ended the same way.
        Assert.Equal(Play(), Play());
    }

    [Theory]
    [InlineData(Texts.Privacy, Texts.PrivacyNotice)]
    [InlineData(Texts.CustomerService, Texts.CustomerServiceNotice)]
    [InlineData(Texts.ClearData, Texts.ClearDataNotice)]
    public void A_service_button_opens_a_notice_that_can_be_closed(string button, string notice)
    {
        bool IsShowing() => Scenes.FindAll<Text>().Any(text => text.Value == notice);
        var seat = new Seat(Host);
        // Press finds a button by name and throws if there is none, so the title gets a second to
        // appear first.
        Host.Run(1);

        seat.Press(button);
        Assert.True(IsShowing());

        seat.Press(Texts.Close);
        Assert.False(IsShowing());
    }
}
