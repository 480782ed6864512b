in vec2 vUv;

uniform sampler2D uTexture;
uniform vec4 uTint;

out vec4 oColor;

void main()
{
#ifdef TEXTURED
    oColor = texture(uTexture, vUv) * uTint;
#else
    oColor = uTint;
#endif
}
