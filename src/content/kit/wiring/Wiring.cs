using System.Globalization;
using Tarvo.Engine.Toolkit;
using Tarvo.UI.Bindings;
using Tarvo.Utils;

namespace Zumbleroo.Content.Kit;

/// <summary>
/// Binds what <see cref="Ui"/> makes to members named with <c>nameof</c>. The source is the nearest window or view around the
/// object that has such a member; an argument is for a member that takes one.
/// </summary>
public static class Wiring
{
    /// <summary>The name of the picture in a bar or dial that fills.</summary>
    internal const string LevelName = "Level";

    /// <summary>The names of a tab's two faces.</summary>
    internal const string Chosen = "Chosen", Idle = "Idle";

    // The longest number with its sign and group separators.
    private const int NumberLength = 14;

    // Whole numbers have their thousands set apart everywhere, as the player's language does it.
    private const string Grouped = "N0";

    extension(SceneObject item)
    {
        /// <summary>
        /// Puts a view on the object, unless it is on one already, as the source of the bindings in it that it can serve.
        /// </summary>
        public SceneObject BoundTo(Component view)
        {
            if (view.SceneObject is null)
                item.Add(view);
            foreach (var wire in item.GetAllInChildren<Wire>(includeInactive: true))
                wire.TryConnect(view);
            return item;
        }

        /// <summary>Makes a button call a method, with a click. An unnamed button takes the method's name.</summary>
        public SceneObject Calls(string method, object? argument = null)
        {
            if (item.Name == Ui.UnnamedButton)
                item.Name = argument is null ? method : $"{method} {argument}";
            return item.Calls(new ButtonClickBinder { ClickSfx = Sounds.Click }, method, argument);
        }

        /// <summary>Wires any call binder.</summary>
        public SceneObject Calls(CallBinder binder, string method, object? argument = null) => item.Await(method, (source, _) =>
        {
            (binder._target, binder._methodName, binder._context) = (source, method, TextOf(argument));
            item.Add(binder);
        });

        /// <summary>Wires any binder, which goes on this object.</summary>
        public SceneObject Bind(ABinder binder, string member, object? argument = null) =>
            item.Bind(member, argument, _ => (item, binder));

        /// <summary>Shows a number or text in the first label in the object, or a sprite in its first icon.</summary>
        public SceneObject Shows(string member, object? argument = null) => item.Bind(member, argument, kind =>
            kind == typeof(Sprite) ? (item.FirstIcon, new ImageBinder())
            : kind.IsAssignableTo(typeof(Texture)) ? (item.First<TextureView>(), new RawImageBinder())
            : (item.First<Label>(), kind == typeof(string) ? new TextProBinder() : NumberBinder(kind, "", "")));

        /// <summary>A number between two fixed texts.</summary>
        public SceneObject ShowsNumber(string member, string prefix = "", string postfix = "", object? argument = null) =>
            item.Bind(member, argument, kind => (item.First<Label>(), NumberBinder(kind, prefix, postfix)));

        /// <summary>Shows the translation of the key that the member gives.</summary>
        public SceneObject ShowsKey(string member, object? argument = null) =>
            item.Bind(member, argument, _ => (item.First<Label>(), new TextProL10nKeyBinder()));

        /// <summary>Shows the translation of a key, with the member's value in place of "{0}".</summary>
        public SceneObject ShowsPhrase(string key, string member, object? argument = null) =>
            item.Bind(member, argument, kind => (
                item.First<Label>(),
                kind == typeof(string) ? new TextProL10nStringParamBinder { _key = key }
                : kind == typeof(float) ? new TextProL10nSingleParamBinder { _key = key }
                : kind.IsArray ? new TextProL10nParamsBinder { _key = key }
                : new TextProL10nInt32ParamBinder { _key = key }));

        /// <summary>Fills a bar or dial from a member that runs from 0 to 1.</summary>
        public SceneObject Fills(string member, object? argument = null) =>
            item.Bind(member, argument, _ => (item.FindDeep(LevelName) ?? item, new ImageFillAmountBinder()));

        /// <summary>Connects a switch, slider or text input to a member both ways.</summary>
        public SceneObject Edits(string member) => item.Bind(member, null, kind => (
            item.First<Control>(),
            kind == typeof(bool) ? new ToggleBooleanBinder()
            : kind == typeof(string) ? new TextProInputBinder()
            : kind == typeof(float) ? new SliderBinder()
            : new SliderInt32Binder()));

        /// <summary>Fills this row, column or grid with a copy of the template for each item of a collection.</summary>
        public SceneObject Lists(string member, SceneObject template) => item.With(template.Hidden())
            .Bind(new CollectionBinder { _container = item.Transform, _template = template }, member);

        /// <summary>
        /// Active while the member is true, above 0 or a text that is not empty. An object takes one such condition.
        /// </summary>
        public SceneObject VisibleIf(string member, object? argument = null) => item.Switched(member, argument, item, null);

        /// <inheritdoc cref="VisibleIf"/>
        public SceneObject HiddenIf(string member, object? argument = null) => item.Switched(member, argument, null, item);

        /// <summary>Active while an enumeration or integer member has one of these values.</summary>
        public SceneObject VisibleWhen<T>(string member, params T[] values) where T : struct, IConvertible
        {
            var states = Array.ConvertAll(values, value => new EnumBindingPair<SceneObject?>(value.ToInt32(null), item));
            return item.Bind(member, null, _ => (item.Holder, new ObjectEnumBinder { _stateObjects = states }));
        }

        /// <summary>Reads the bindings on this object, and those that show or hide its children, again every second.</summary>
        public SceneObject Ticking() => item.With(new PeriodicRebinder { _periodSeconds = 1f });

        public SceneObject EnabledIf(string member, object? argument = null) =>
            item.Bind(member, argument, _ => (item.First<Control>(), new InteractableEnableBinder()));

        public SceneObject DisabledIf(string member, object? argument = null) =>
            item.Bind(member, argument, _ => (item.First<Control>(), new InteractableEnableBinder { _revert = true }));

        /// <summary>Shows a tab's chosen face while the member is true.</summary>
        public SceneObject ChosenIf(string member, object? argument = null) => item.Faces(Chosen, Idle, member, argument);

        public SceneObject ChosenUnless(string member) => item.Faces(Idle, Chosen, member, null);

        // A binder on the object that it hides would switch itself off for good.
        private SceneObject Holder =>
            item.Parent ?? throw new InvalidOperationException($"'{item.Name}' cannot be hidden by its own view.");

        private SceneObject FirstIcon =>
            item.GetAllInChildren<Picture>(includeInactive: true).Find(picture => picture.KeepsAspect)?.SceneObject
                ?? item.First<Picture>();

        private SceneObject First<T>() where T : Component => item.GetInChildren<T>(includeInactive: true)?.SceneObject
            ?? throw new InvalidOperationException($"'{item.Transform.Path}' holds no {typeof(T).Name} to bind.");

        private SceneObject Faces(string on, string off, string member, object? argument) =>
            item.Bind(new ObjectBooleanBinder { _true = item.FindDeep(on), _false = item.FindDeep(off) }, member, argument);

        private SceneObject Switched(string member, object? argument, SceneObject? on, SceneObject? off) =>
            item.Bind(member, argument, kind => (item.Holder, SwitchBinder(kind, on, off)));

        private SceneObject Bind(string member, object? argument, Func<Type, (SceneObject Owner, ABinder Binder)> choose) =>
            item.Await(member, (source, kind) =>
            {
                var (owner, binder) = choose(kind);
                binder._source = new(source, member, TextOf(argument));
                owner.Add(binder);
            });

        private SceneObject Await(string member, Action<Component, Type> connect) =>
            item.With(new Wire { _member = member, _connect = connect });
    }

    private static ABinder SwitchBinder(Type kind, SceneObject? on, SceneObject? off)
    {
        const ECompareType Above = ECompareType.MoreThan;
        return kind == typeof(bool) ? new ObjectBooleanBinder { _true = on, _false = off }
            : kind == typeof(string) ? new ObjectStringBinder { _notEquals = on, _equals = off }
            : kind == typeof(float) ? new ObjectsBooleanBySingleBinder { _compareType = Above, _true = [on], _false = [off] }
            : new ObjectsBooleanByIntBinder { _compareType = Above, _true = [on], _false = [off] };
    }

    private static ABinder NumberBinder(Type kind, string prefix, string postfix)
    {
        var capacity = NumberLength + prefix.Length + postfix.Length;
        return kind == typeof(float)
            ? new TextProSingleBinderExt { _mutStringCapacity = capacity, _prefix = prefix, _postfix = postfix, _pointDigits = 0 }
            : new TextProInt32BinderExt { _mutStringCapacity = capacity, _prefix = prefix, _postfix = postfix, _formatString = Grouped };
    }

    private static string TextOf(object? argument) =>
        argument is Enum value ? value.ToString("D") : Convert.ToString(argument, CultureInfo.InvariantCulture) ?? "";
}
