namespace Lumenar.Game.Levels.Cameras;

/// <summary>Swings a camera out, across and back on one local axis, weaker with every cycle.</summary>
public sealed class DecayingShake
{
    public bool isShake;
    public bool isDoMove;

    private CameraShakeType nowShakeType;
    private float tempStrength;
    private float shakeNowStrength;
    private float nowAttenuation;
    private float nowMinStrehgth;
    private float durtion;
    private float tempDurtion;
    private Tween? leg;

    private int Axis => nowShakeType switch
    {
        CameraShakeType.DepthShark => 0,
        CameraShakeType.VerticalShark => 1,
        _ => 2,
    };

    /// <summary>Starts a shake; a request during a shake is dropped.</summary>
    public void Start(CameraShakeType type, float strength, float attenuation, float leastStrength, float legSeconds)
    {
        if (isShake)
            return;

        nowShakeType = type;
        tempStrength = shakeNowStrength = MathF.Abs(strength);
        nowAttenuation = MathF.Abs(attenuation);
        nowMinStrehgth = MathF.Abs(leastStrength);
        durtion = tempDurtion = legSeconds;
        isShake = true;
    }

    /// <summary>Advances the shake; call it once a frame.</summary>
    public void Step(Node camera)
    {
        if (!isShake)
            return;

        if (camera.LocalPosition[Axis] == shakeNowStrength)
            ChooseNextLeg(camera);
        else if (!isDoMove)
            StartLeg(camera);
    }

    /// <summary>Ends the shake and centres the camera.</summary>
    public void Reset(Node camera)
    {
        leg?.Kill();
        leg = null;
        tempStrength = 0;
        shakeNowStrength = 0;
        isShake = false;
        isDoMove = false;
        camera.LocalPosition = Vector3.Zero;
    }

    private void ChooseNextLeg(Node camera)
    {
        tempDurtion = durtion;
        if (shakeNowStrength > 0)
        {
            shakeNowStrength = -tempStrength;
            tempDurtion = 2 * durtion;
        }
        else if (shakeNowStrength < 0)
        {
            shakeNowStrength = 0;
        }
        else
        {
            tempStrength -= tempStrength * nowAttenuation;
            shakeNowStrength = tempStrength;
            if (MathF.Abs(tempStrength) <= nowMinStrehgth)
                Reset(camera);
        }
    }

    private void StartLeg(Node camera)
    {
        var goal = shakeNowStrength;
        isDoMove = true;
        leg = Tween.Value(camera, () => camera.LocalPosition[Axis], Place, goal, tempDurtion).Then(() =>
        {
            // The next leg waits for this very value, so rounding must not be left in it.
            Place(goal);
            isDoMove = false;
        });

        void Place(float offset)
        {
            var position = camera.LocalPosition;
            position[Axis] = offset;
            camera.LocalPosition = position;
        }
    }
}
