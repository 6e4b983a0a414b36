using System.Numerics;
using Brothwell.Platform;
using Brothwell.Platform.Audio;
using Brothwell.Platform.Routines;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Widgets;

namespace Brothwell.Game.Core;

/// <summary>A one-shot flip-book on an interface picture; it hides itself on its last picture.</summary>
public sealed class ShowParticlesOnLevels : Component
{
    public string[] Particles = [];

    protected override void OnEnable()
    {
        if (Particles.Length == 0 || GetComponent<Image>() is not { } image)
        {
            return;
        }
        image.Picture = Particles[0];
        StartRoutine(Play(image), "flip-book");
    }

    // Picture i shows 0.05 s × (i + 1) after enabling; the last one hides the flip-book.
    private IEnumerable<Wait?> Play(Image image)
    {
        foreach (var picture in Particles)
        {
            yield return Wait.Seconds(0.05f);
            image.Picture = picture;
        }
        Node.SetActive(false);
    }
}

/// <summary>Turns a ray picture steadily about the screen axis.</summary>
public sealed class RaysAnimation : Component
{
    public float RotateSpeed = 30f;
    public bool isAntiClockWise;

    protected override void Update() => Node.Rotation += (isAntiClockWise ? 1f : -1f) * RotateSpeed * Time.DeltaTime;
}

/// <summary>A floating text: it grows and rises, then drifts up fading out and is gone.</summary>
public sealed class TextMeshController : Component
{
    public string myText = "";

    protected override void Start()
    {
        if (GetComponent<Text>() is { } text)
        {
            text.Content = myText;
        }
        StartRoutine(Float(), "floating text");
    }

    private IEnumerable<Wait?> Float()
    {
        while (Node.LocalScale.X < 2f)
        {
            Node.LocalScale += new Vector3(0.045f, 0.045f, 0f);
            Node.LocalPosition += new Vector3(0f, 0.025f, 0f);
            yield return Wait.NextFrame;
        }
        var until = Time.GameTime + 2f;
        while (Time.GameTime < until)
        {
            Node.LocalPosition += new Vector3(0f, 0.01f, 0f);
            Node.Opacity = Math.Max(0f, Node.Opacity - 0.02f);
            yield return Wait.NextFrame;
        }
        Node.Destroy();
    }
}

/// <summary>Types its text out letter by letter.</summary>
public sealed class TextWritter : Component
{
    public float letterPause = 0.2f;
    public string message = "";
    public Text? textComp;

    protected override void Start()
    {
        textComp ??= GetComponent<Text>();
        if (textComp is null)
        {
            return;
        }
        message = textComp.Content;
        textComp.Content = "";
        StartRoutine(Type(textComp), "typewriter");
    }

    private IEnumerable<Wait?> Type(Text text)
    {
        foreach (var letter in message)
        {
            text.Content += letter;
            yield return Wait.NextFrame;
            yield return Wait.Seconds(letterPause);
        }
    }
}

/// <summary>The ingredient ids of one product model, in ascending order, as a customer compares them.</summary>
public sealed class ProductManager : Component
{
    public int totalIngredients;
    public List<int> ingredientsIDs = [];
}

/// <summary>Plays one of its own clips on its own source, unless that source is already playing.</summary>
public sealed class SfxPlayer : Component
{
    public string[] Sfx = [];

    public void playSfx(int index)
    {
        if (index < 0 || index >= Sfx.Length)
        {
            Platform.Diagnostics.Faults.Report($"{Node.Path} has no sound {index}");
            return;
        }
        var source = GetComponent<AudioSource>() ?? AddComponent<AudioSource>();
        source.Clip = Sfx[index];
        if (!source.IsPlaying)
        {
            source.Play();
        }
    }
}
