public sealed partial class Shooter
{
    /// <summary>A ramp between two fields of view. Moving along it lowers the aim's sensitivity from the greatest to the least.</summary>
    public sealed class SetCameraFovHelper(
        float m_StartFov, float m_EndFov, float m_JoystickMin, float m_JoystickMax, Curve? mFovCurve = null)
    {
        private float m_Timer;

        public float mCurFov { get; private set; }

        /// <summary>Gives the field of view as it was before this step, which may go backward.</summary>
        public float Update(float deltaTime, float lookTime)
        {
            float progress = m_Timer / lookTime;
            m_Timer = Scalar.Clamp(m_Timer + deltaTime, 0f, lookTime);
            SetSensitivity(progress);
            return mCurFov = Scalar.Mix(m_StartFov, m_EndFov, mFovCurve?.At(progress) ?? progress);
        }

        public float GetValueByProgress(float progress)
        {
            SetSensitivity(progress);
            return Scalar.Mix(m_StartFov, m_EndFov, progress);
        }

        private void SetSensitivity(float progress) =>
            AimController.JoystickSensitivity = Scalar.Mix(m_JoystickMax, m_JoystickMin, progress);
    }
}
