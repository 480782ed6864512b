in vec2 vUv;

uniform sampler2D uTexture;
uniform vec4 uTint;

out vec4 oColor;

vec3 tap(float x, float y)
{
    vec4 texel = texture(uTexture, vUv + vec2(x, y) / vec2(textureSize(uTexture, 0)));
#ifdef GLOW_ONLY
    return texel.rgb * texel.a;
#else
    return texel.rgb;
#endif
}

void main()
{
    // Each tap falls between four texels, so four taps average sixteen.
    oColor = vec4((tap(-1.0, -1.0) + tap(1.0, -1.0) + tap(-1.0, 1.0) + tap(1.0, 1.0)) / 4.0, 1.0) * uTint;
}
