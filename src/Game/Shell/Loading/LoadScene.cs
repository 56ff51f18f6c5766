/*
 * Runs the opening sequence as a routine that OnStart begins, after OnCreate has made the logo
 * clear and disabled the button. Workflow plays the timed intro, starts the background load with
 * its activation held back, and waits for Loading to fill the bar before it enables the button.
 * OnStartGame then releases that same load.
 */
using System.Numerics;
using Keb.Game.Shell.Actions;
using Keb.Game.Shell.Sound;
using Keb.Platform.Audio;
using Keb.Platform.Core;
using Keb.Platform.Rendering;
using Keb.Platform.Routines;
using Keb.Platform.Scenes;
using Keb.Platform.UI;

namespace Keb.Game.Shell.Loading;

/// <summary>
/// The first scene: the studio logo fades in and out, the title slides down, "MainScene" loads in the
/// background behind the grass bar, and the start button lets it take over.
/// </summary>
public sealed class LoadScene : Component
{
    public const string NextScene = "MainScene";
    public const string ReadyCaption = "开始游戏";

    public AudioClip? bgmMusic;
    public SceneObject? logo;
    public SceneObject? loadingLayer;
    public SceneObject? title;
    public SceneObject? loadBar;
    public UiButton? button;
    public ITextLabel? text;
    private LoadBar? bar;
    [NotCopied] private SceneLoad? load;

    /// <summary>The running background load of the start menu, once it has begun.</summary>
    public SceneLoad? Load => load;

    protected override void OnCreate()
    {
        var sprite = logo?.GetComponent<SpriteRenderer>();
        if (sprite is not null)
        {
            // The fade sets its first alpha only in its own frame step, so the logo starts clear
            // to avoid a flash.
            sprite.Color = Color.White.WithAlpha(0f);
        }
        bar = loadBar?.GetComponent<LoadBar>();
        if (button is not null)
        {
            button.Enabled = false;
        }
    }

    protected override void OnStart()
    {
        StartRoutine(Workflow());
        AudioManager.GetInstance().PlayMusic(bgmMusic);
    }

    /// <summary>Bound to the start button: the loaded start menu replaces this scene.</summary>
    public void OnStartGame()
    {
        if (load is not null)
        {
            load.AllowActivation = true;
        }
    }

    public IEnumerator<Wait> Workflow()
    {
        if (logo.Exists())
        {
            // The fade takes half of the two-second wait below, so the logo then stands fully
            // shown for about a second.
            logo.AddComponent<FadeIn>(f => f.time = 1f).Begin();
        }
        yield return Wait.ForSeconds(2f);
        if (logo.Exists())
        {
            logo.AddComponent<FadeOut>(f => f.time = 1f).Begin();
        }
        yield return Wait.ForSeconds(1f);
        logo?.SetActive(false);
        loadingLayer?.SetActive(true);
        yield return Wait.EndOfFrame;
        if (title.Exists())
        {
            // Begin divides the offset by the time, so both are set before it runs.
            title.AddComponent<MoveBy>(m =>
            {
                m.offset = new Vector3(0f, -2f, 0f);
                m.time = 1f;
            }).Begin();
        }
        yield return Wait.ForSeconds(1f);
        load = World.Scenes.LoadInBackground(NextScene);
        if (load is not null)
        {
            // Keeps the loaded scene from replacing this one until OnStartGame allows it.
            load.AllowActivation = false;
            yield return Wait.For(StartRoutine(Loading()));
        }
        if (text is not null)
        {
            text.Text = ReadyCaption;
        }
        if (button is not null)
        {
            button.Enabled = true;
        }
    }

    public IEnumerator<Wait> Loading()
    {
        var shown = 0f;
        // Ends only once the count has passed 1; LoadBar clamps the overshoot.
        while (shown <= 1f)
        {
            // Progress of 0.9 counts as full: at 0.45 the target is 0.5, and the bar climbs 0.01 a
            // frame to about there, then waits for more.
            var target = (load?.Progress ?? 0.9f) / 0.9f;
            while (shown < target)
            {
                shown += 0.01f;
                bar?.SetProgress(shown);
                yield return Wait.EndOfFrame;
            }
            yield return Wait.NextFrame;
        }
    }
}
