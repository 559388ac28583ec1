/*
 * Load takes a module from Initial through Loading to Ready, and Release takes it to Disabled;
 * subclasses do their work in OnLoad and OnRelease. Each change of state goes through
 * mObjectState, which tells the listeners first and the subclass second. To have Load register the
 * module, set mAutoRegister beforehand.
 */
namespace Lumenar.Game.Framework.Modules;

/// <summary>A piece of logic that is loaded once and released once, and can enter itself in the <see cref="ModuleManager"/>.</summary>
public class BaseModule
{
    private EnumObjectState objectState = EnumObjectState.Initial;
    private EnumRegisterMode registerMode;

    public event StateChangedEvent? StateChanged;

    public enum EnumRegisterMode
    {
        NotRegister,
        AutoRegister,
        AlreadyRegister,
    }

    public EnumObjectState mObjectState
    {
        get => objectState;
        set
        {
            if (value == objectState)
                return;

            var old = objectState;
            objectState = value;
            StateChanged?.Invoke(this, value, old);

            // A listener may have changed the state again.
            OnStateChanged(objectState, old);
        }
    }

    /// <summary>Whether loading registers the module. It cannot be changed while the module is registered.</summary>
    public bool mAutoRegister
    {
        // True for a registered module as well as for one still waiting to be registered.
        get => registerMode != EnumRegisterMode.NotRegister;
        set
        {
            if (!mHasRegistered)
                registerMode = value ? EnumRegisterMode.AutoRegister : EnumRegisterMode.NotRegister;
        }
    }

    public bool mHasRegistered => registerMode == EnumRegisterMode.AlreadyRegister;

    public void Load()
    {
        if (objectState != EnumObjectState.Initial)
            return;

        mObjectState = EnumObjectState.Loading;
        if (registerMode == EnumRegisterMode.AutoRegister)
        {
            // Registration comes before OnLoad, so the module is entered while its state is still
            // Loading.
            ModuleManager.mInstance.Register(this);
            registerMode = EnumRegisterMode.AlreadyRegister;
        }

        OnLoad();
        mObjectState = EnumObjectState.Ready;
    }

    public void Release()
    {
        if (objectState == EnumObjectState.Disabled)
            return;

        // The state must change before UnRegister, because the manager calls Release on the module
        // it finds; that inner call then stops at the check above instead of recursing.
        mObjectState = EnumObjectState.Disabled;
        if (mHasRegistered)
        {
            ModuleManager.mInstance.UnRegister(this);
            // From here mAutoRegister can be changed again, and OnRelease already sees
            // mHasRegistered as false.
            registerMode = EnumRegisterMode.AutoRegister;
        }

        OnRelease();
    }

    protected virtual void OnStateChanged(EnumObjectState newState, EnumObjectState oldState)
    {
    }

    protected virtual void OnLoad()
    {
    }

    protected virtual void OnRelease()
    {
    }
}
