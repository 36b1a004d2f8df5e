/*
 * Turns random draws into taps, drags, swipes and keys. Controls come from what is on screen,
 * words from the lists of GameDriver. PressInList and the word swipes press a control instead when
 * they lack a list or a wheel, so they can be drawn at any moment. HoldControl and BeginSwipe
 * leave the pointer down on purpose, and later actions have to cope with that.
 */
namespace Lexmoor.Driver;

// What the monkey does with the pointer and the keyboard.
public sealed partial class Monkey
{
    static readonly string[] Typings = ["a", "Robin", " ", "<b>", "\"},", "مرحبا", "İı", "🦉", "../%s", new('W', 80)];

    Vector2 AnyPoint => new Vector2(dice.Value - 0.5f, dice.Value - 0.5f) * Stage.Root.Size;

    bool SeesWheel => game.IsInMainScene && Board.instance is { IsShown: true, letters.Count: > 0 };

    void PressControl() => Press(AnyControl()?.WorldCenter ?? AnyPoint);

    void PressAnywhere() => Press(AnyPoint);

    void DoublePress()
    {
        PressControl();
        game.Wait(dice.Range(0, 0.2f));
        // Uses the place of the pointer and not of the control, which may have moved or closed
        // since the first press.
        Press(Input.Pointer);
    }

    void PressTwoControls()
    {
        PressControl();
        PressControl();
    }

    /// <summary>The release comes with whichever action next uses the pointer.</summary>
    void HoldControl()
    {
        var control = AnyControl();
        Note($"hold {control}");
        game.PointerDown(control?.WorldCenter ?? AnyPoint);
    }

    void Press(Vector2 point)
    {
        var target = Stage.HitTest(point);
        Note($"press {target?.ToString() ?? "nothing"}");
        // Counted before the tap, which may change the scene, and only if the pointer is up, as a
        // held one makes no fresh press.
        if (!Input.PointerHeld)
            Coverage.NotePress(target);
        game.TapAt(point);
    }

    /// <summary>Of two controls within reach, the one that was pressed less, so that rare ones get their turn.</summary>
    Node? AnyControl()
    {
        var controls = game.Shown<Node>().Where(node => node is Button or TextField && node.BlocksInput).ToArray();
        dice.Shuffle<Node>(controls);
        // CanPress is asked in shuffled order and only until two controls pass. The result is null
        // if none does, and the callers then take any point.
        return controls.Where(game.CanPress).Take(2).MinBy(Coverage.PressesOf);
    }

    void DragAnywhere()
    {
        Vector2[] path = [AnyPoint, AnyPoint, AnyPoint];
        Note($"drag from {Stage.HitTest(path[0])}");
        game.Drag(path);
    }

    void Scroll()
    {
        Note("turn the mouse wheel");
        game.PointerMove(AnyPoint / 2);
        Input.Scroll(dice.Range(-20, 20));
    }

    void PressInList()
    {
        var items = game.Shown<Button>().Where(button => button.Lineage().OfType<ScrollList>().Any()).ToList();
        if (items.Count == 0)
        {
            PressControl();
            return;
        }
        var item = dice.Pick(items);
        Note($"scroll to {item}");
        // Scrolls first, as the item may lie outside the visible part of its list; its centre is
        // read only afterwards.
        game.ScrollTo(item);
        Press(item.WorldCenter);
    }

    void SwipeGridWord() => Swipe(() => OneIn(5) ? game.GridWords : game.UnfoundWords);

    void SwipeExtraWord() => Swipe(() => game.ExtraWords);

    void SwipeNonsense() => Swipe(() => [Nonsense()]);

    void Swipe(Func<IReadOnlyList<string>> choice)
    {
        // SeesWheel comes first, so that a choice which reads the board's letters is not evaluated
        // without them. An empty list ends here too.
        if (!SeesWheel || choice() is not [_, ..] words)
        {
            PressControl();
            return;
        }
        var word = dice.Pick(words);
        Note($"swipe {word}");
        game.Drag(game.PathOf(word));
    }

    /// <summary>So that the word which ends the puzzle comes amid other actions.</summary>
    void SwipeAllButOne()
    {
        Note("swipe all words but one");
        foreach (var word in game.CanSwipe ? game.UnfoundWords : [])
        {
            // Asked again for each word, since a swipe can change what is left or open a panel. Of
            // three unfound words two are swiped, and the last stays.
            if (game.CanSwipe && game.UnfoundWords.Count > 1)
                game.Swipe(word);
        }
    }

    /// <summary>Leaves the pointer down on the last letter.</summary>
    void BeginSwipe()
    {
        var path = SeesWheel ? game.PathOf(dice.Pick(game.GridWords)) : [AnyPoint];
        Note("begin a swipe");
        game.PointerDown(path[0]);
        foreach (var point in path)
            game.PointerMove(point);
    }

    string Nonsense()
    {
        var letters = Board.instance.letters.Select(letter => letter.letter[0]).ToArray();
        dice.Shuffle<char>(letters);
        // The upper bound is exclusive: five letters give a length of 1 to 5. By chance the result
        // can be a real word.
        return new string(letters, 0, dice.Range(1, letters.Length + 1));
    }

    void PressEscape() => Press(Key.Escape);

    void Type()
    {
        if (game.Shown<TextField>().FirstOrDefault(game.CanPress) is { } field)
            Press(field.WorldCenter);
        var text = dice.Pick(Typings);
        Note($"type {text}");
        game.Type(text);
        Press(dice.Pick(Enum.GetValues<Key>()));
    }

    void Press(Key key)
    {
        Note($"press the key {key}");
        game.Press(key);
    }

    /// <summary>Takes as much of the way through the side menu as is open from here.</summary>
    void ChangeLanguage()
    {
        const float OpeningTime = 0.4f;
        foreach (var name in (string[])["Home", "Menu", "Language", dice.Pick(Languages.All)])
        {
            // A button that cannot be pressed is skipped without ending the walk, so from an open
            // menu it can start at Language.
            if (game.Named(name).FirstOrDefault(game.CanPress) is not { } button)
                continue;
            Press(button.WorldCenter);
            game.Wait(OpeningTime);
        }
    }
}
