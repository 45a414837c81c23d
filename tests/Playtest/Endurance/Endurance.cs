using Battle;
using kalvo;
using Mirta.GameData;
using Ridgeline.Desktop.Graphics;
using Ridgeline.Engine.Audio;
using Ridgeline.Playtest.Bots;

namespace Ridgeline.Playtest.Endurance;

/// <summary>
/// Plays one level again and again in one process: mostly to the end, and then on from the map or the fail screen's retry, and
/// every fourth time left by the pause's retry soon after the start. It takes a census at the intro that follows each battle.
/// Everything is drawn and heard, so that textures and voices are made as in the window.
/// </summary>
public sealed class Endurance : IDisposable
{
    /// <summary>Draws one frame in so many; a texture is made the first time it is drawn.</summary>
    private const int FramesPerPicture = 6;

    /// <summary>
    /// The census after these is the one that the last is held against: the first battles fill caches, and the picture atlas
    /// opens another page in the third.
    /// </summary>
    public const int WarmBattles = 3;

    /// <summary>At the intro, until the sounds of the way there have died away.</summary>
    private const float SettleSeconds = 5f;

    private readonly Bot bot;
    private readonly LevelPlace place;
    private readonly OffscreenRenderer renderer = new();
    private readonly Vector2[] heard = new Vector2[Wave.FramesPerSecond];
    private int frame;
    private int frames;
    private float energyWait;

    public Endurance(Bot bot, int levelId)
    {
        this.bot = bot;
        place = LevelPlace.Find(TableArchive.Unpack(Asset.Files), levelId) ?? throw new PlaytestException($"No level {levelId}.");
        Mixer.Current.Listen();
        bot.Run.Session.Drawing += DrawAndHear;
        bot.Run.FramePassed += CountFrame;
    }

    public int Won { get; private set; }
    public int Retried { get; private set; }

    /// <summary>How the last battle ended, in a word or two.</summary>
    public string Outcome { get; private set; } = "";

    public void Dispose()
    {
        bot.Run.Session.Drawing -= DrawAndHear;
        bot.Run.FramePassed -= CountFrame;
        renderer.Dispose();
    }

    /// <summary>Gives the census after each battle to the caller, and what the battle cost up to it.</summary>
    public void Play(int battles, Action<int, Census, BattleTime> counted)
    {
        bot.StartAt(place.LevelId);
        for (int battle = 1; battle <= battles; battle++)
        {
            Func<float, BattleTime> timed = BattleTime.Start(() => frames);
            energyWait = 0f;
            Fight(battle);
            bot.Screens.WaitFor<UI_BattleEntrancePrimary>();
            bot.Run.Wait(SettleSeconds);
            Census census = Census.Take(renderer);
            counted(battle, census, timed(energyWait));
        }
    }

    private static bool HasEnergy => DataCentre.Instance.userData.Strength > 0;

    private void Fight(int battle)
    {
        bot.BeginLevel();
        if (battle % 4 == 2 && HasEnergy)
        {
            bot.Run.Wait(3f);
            bot.Hands.Tap(Key.Escape);
            bot.Screens.Click<UI_BattlePause>(pause => pause.m_btn_retry);
            Retried++;
            Outcome = "left by the pause";
            return;
        }

        bot.Marksman.Fight();
        bool won = bot.AwaitSettlement();
        if (!won && HasEnergy)
        {
            bot.Screens.Click<UI_SettleMentFail>(fail => fail.m_btn_retry.m_down);
            Retried++;
            Outcome = "lost, retried";
            return;
        }

        Outcome = won ? "won" : "lost, quit";
        if (won)
            bot.Continue();
        else
            bot.Screens.Click<UI_SettleMentFail>(fail => fail.m_btn_quit.m_down);
        Won += won ? 1 : 0;
        bot.Shopper.GoToArmoury();
        float waitFrom = bot.Run.Seconds;
        bot.AwaitEnergy();
        energyWait = bot.Run.Seconds - waitFrom;
        bot.Screens.Click<MainInterface.UI_EquipWeaponFrame>(armoury => armoury.m_BtnPlay);
        bot.EnterFromMap(place);
    }

    private void CountFrame() => frames++;

    private void DrawAndHear()
    {
        if (++frame % FramesPerPicture == 0)
            renderer.Count();
        Mixer.Current.Read(heard.AsSpan(0, Math.Min(heard.Length, (int)(Clock.RealDelta * Wave.FramesPerSecond))));
    }
}
