using Engine.Audio;

namespace Vuzizo.Interface.Audio.Generated;

/// <summary>
/// The program's sounds, made as short waveforms when it starts (it ships no recordings): a click for buttons, the
/// swish of a dealt card, the snap of a played one, the chimes of a won trick, chips, the win and lose stings and two
/// quiet music loops. <see cref="Create"/> gives the clips and the audio models of the groups that use them.
/// </summary>
public static class GeneratedSounds
{
    private static readonly (float Multiple, float Level)[] Bell = [(2f, 0.35f), (3f, 0.12f)];
    private static readonly (float Multiple, float Level)[] Pad = [(2f, 0.2f), (3f, 0.06f)];

    /// <summary>Makes every clip and the models that give them to their groups.</summary>
    public static GeneratedSoundSet Create()
    {
        var click = Clip("click", Click());
        var deal = Clip("deal", Deal());
        var card = Clip("card", CardPlayed());
        var trickWon = Clip("trick-won", TrickWon());
        var trickLost = Clip("trick-won-opponent", TrickWonByOpponents());
        var chips = Clip("chips", Chips());
        var win = Clip("win", WinSting());
        var lose = Clip("lose", LoseSting());
        var menuMusic = Clip("music-menu", MusicLoop([0, 9, 5, 7], 1.0f));
        var gameMusic = Clip("music-game", MusicLoop([0, 5, 9, 7], 0.75f));

        var groups = new (AudioGroup Group, AudioClip Clip, float Volume)[]
        {
            (AudioGroup.MusicMenu, menuMusic, 0.5f),
            (AudioGroup.MusicGame, gameMusic, 0.4f),
            (AudioGroup.GeneralClick, click, 0.8f),
            (AudioGroup.SwitchButton, click, 0.8f),
            (AudioGroup.GameTabDown, click, 0.6f),
            (AudioGroup.GameTabUp, click, 0.6f),
            (AudioGroup.PopupIn, deal, 0.5f),
            (AudioGroup.PopupOut, deal, 0.4f),
            (AudioGroup.Swooosh, deal, 0.7f),
            (AudioGroup.GameRoundStart, deal, 0.8f),
            (AudioGroup.GamePlayCardStart, deal, 0.8f),
            (AudioGroup.GameCutDeckStart, deal, 0.6f),
            (AudioGroup.GamePlayCardEnd, card, 0.9f),
            (AudioGroup.GameCutDeckEnd, card, 0.6f),
            (AudioGroup.Drop, card, 0.7f),
            (AudioGroup.GameTrickWon, trickWon, 0.7f),
            (AudioGroup.GameTakeBid, trickWon, 0.6f),
            (AudioGroup.GameTrickWonOpponent, trickLost, 0.6f),
            (AudioGroup.ChipsCounting, chips, 0.7f),
            (AudioGroup.CollectChips, chips, 0.8f),
            (AudioGroup.BonusWheelCoins, chips, 0.7f),
            (AudioGroup.GameRoundWon, win, 0.7f),
            (AudioGroup.GameWonJingle, win, 0.8f),
            (AudioGroup.GameLevelUp, win, 0.8f),
            (AudioGroup.GameRoundLost, lose, 0.7f),
            (AudioGroup.GameLost, lose, 0.8f),
        };

        return new GeneratedSoundSet(
            [click, deal, card, trickWon, trickLost, chips, win, lose, menuMusic, gameMusic],
            groups.Select(g => new AudioModel(g.Group, [g.Clip], g.Volume)).ToArray());
    }

    private static AudioClip Clip(string name, Waveform wave) => AudioClip.FromSamples("generated/" + name, wave.ToPcm16(), Waveform.SampleRate);

    private static Waveform Click() =>
        new Waveform(0.05f)
            .Tone(0, 0.05f, 1400, 0.6f, attack: 0.001f, decay: 0.012f, (2.1f, 0.2f))
            .Noise(0, 0.015f, 0.5f, lowPass: 6000, highPass: 1500, attack: 0.0005f, decay: 0.004f)
            .Normalize(0.55f);

    // A card sliding across the cloth: noise that rises and falls, brighter in the middle.
    private static Waveform Deal() =>
        new Waveform(0.2f)
            .Noise(0, 0.2f, 1f, lowPass: 5000, highPass: 900, attack: 0.06f, decay: 0.05f, seed: 7)
            .Noise(0.03f, 0.12f, 0.5f, lowPass: 9000, highPass: 3000, attack: 0.04f, decay: 0.03f, seed: 11)
            .Normalize(0.5f);

    // A card laid on the table: a short bright snap over a soft low thump.
    private static Waveform CardPlayed() =>
        new Waveform(0.12f)
            .Noise(0, 0.05f, 1f, lowPass: 7000, highPass: 1200, attack: 0.0005f, decay: 0.01f, seed: 3)
            .Tone(0, 0.12f, 150, 0.7f, attack: 0.001f, decay: 0.03f)
            .Normalize(0.7f);

    private static Waveform TrickWon() =>
        new Waveform(0.45f)
            .Tone(0, 0.2f, 1046.5f, 0.5f, 0.005f, 0.09f, Bell)
            .Tone(0.09f, 0.36f, 1568f, 0.5f, 0.005f, 0.14f, Bell)
            .Normalize(0.45f);

    private static Waveform TrickWonByOpponents() =>
        new Waveform(0.4f)
            .Tone(0, 0.2f, 392f, 0.5f, 0.005f, 0.08f, Bell)
            .Tone(0.1f, 0.3f, 293.7f, 0.5f, 0.005f, 0.12f, Bell)
            .Normalize(0.35f);

    // Chips dropping on a stack: a few metallic clicks of inharmonic partials, unevenly spaced.
    private static Waveform Chips()
    {
        var wave = new Waveform(0.32f);
        float[] starts = [0, 0.045f, 0.1f, 0.14f, 0.2f];
        for (var i = 0; i < starts.Length; i++)
        {
            var pitch = 1f + 0.04f * (i % 3);
            wave.Tone(starts[i], 0.09f, 2600 * pitch, 0.5f, attack: 0.0005f, decay: 0.018f, (1.43f, 0.6f), (1.97f, 0.35f))
                .Noise(starts[i], 0.01f, 0.4f, lowPass: 9000, highPass: 3000, attack: 0.0003f, decay: 0.003f, seed: 20 + i);
        }

        return wave.Normalize(0.5f);
    }

    // C major rising to the octave, the last note held.
    private static Waveform WinSting()
    {
        var wave = new Waveform(1.1f);
        float[] notes = [523.25f, 659.25f, 783.99f];
        for (var i = 0; i < notes.Length; i++)
        {
            wave.Tone(i * 0.12f, 0.3f, notes[i], 0.45f, attack: 0.004f, decay: 0.12f, Bell);
        }

        wave.Tone(0.36f, 0.74f, 1046.5f, 0.55f, attack: 0.006f, decay: 0.3f, Bell)
            .Tone(0.36f, 0.74f, 523.25f, 0.25f, attack: 0.01f, decay: 0.35f, Pad);
        return wave.Normalize(0.6f);
    }

    // Falling through a minor third to a low, fading note.
    private static Waveform LoseSting()
    {
        var wave = new Waveform(1.1f);
        float[] notes = [392f, 349.23f, 311.13f];
        for (var i = 0; i < notes.Length; i++)
        {
            wave.Tone(i * 0.18f, 0.34f, notes[i], 0.45f, attack: 0.01f, decay: 0.14f, Pad);
        }

        wave.Tone(0.54f, 0.56f, 261.63f, 0.5f, attack: 0.015f, decay: 0.25f, Pad);
        return wave.Normalize(0.5f);
    }

    /// <summary>
    /// Four chords of two seconds on the roots given in semitones above C3, a soft pad under a slow arpeggio; every
    /// note ends within its chord, so the loop joins without a click. <paramref name="brightness"/> scales the plucks.
    /// </summary>
    private static Waveform MusicLoop(int[] roots, float brightness)
    {
        const float chordLength = 2f;
        var wave = new Waveform(chordLength * roots.Length);
        for (var c = 0; c < roots.Length; c++)
        {
            var start = c * chordLength;
            var root = 130.81f * MathF.Pow(2, roots[c] / 12f);
            var minor = roots[c] is 9 or 2 or 4;
            float[] chord = [1f, MathF.Pow(2, (minor ? 3 : 4) / 12f), MathF.Pow(2, 7 / 12f)];
            foreach (var ratio in chord)
            {
                wave.Tone(start, chordLength, root * ratio, 0.18f, attack: 0.4f, decay: 1.6f, Pad);
            }

            for (var n = 0; n < 4; n++)
            {
                var ratio = chord[n % 3] * (n == 3 ? 2 : 1);
                wave.Tone(start + n * 0.5f, 0.48f, root * 2 * ratio, 0.12f * brightness, attack: 0.005f, decay: 0.18f, Bell);
            }
        }

        return wave.Normalize(0.22f);
    }
}
